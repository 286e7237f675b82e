using Quorvel.TranslationGen;

// quorvel-translationgen [--check] [--root DIR]
// Without --check it regenerates the tables; with it, it only reports tables that differ from their CSV.
var options = GeneratorOptions.Parse(args, Console.Error);
if (options is null)
    return 2;

var problems = new List<string>();
bool ok = options.Check
    ? Generator.Check(options.Root, TableSchemas.ALL, problems)
    : Generator.Generate(options.Root, TableSchemas.ALL, problems);
foreach (var problem in problems)
    Console.Error.WriteLine(problem);
if (ok)
    Console.WriteLine(options.Check ? "translation tables match their CSVs" : $"generated {TableSchemas.ALL.Count} tables into {Generator.CODE_FOLDER}");
return ok ? 0 : 1;
