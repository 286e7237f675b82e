using Quorvel.StoryGen;
using Quorvel.TranslationGen;

// quorvel-storygen [--check] [--root DIR]
// Without --check it writes the dialogue database and the story's translation rows (and regenerates
// the compiled tables); with it, it only reports generated files that differ from their scripts.
var options = GeneratorOptions.Parse(args, Console.Error);
if (options is null)
    return 2;

var problems = new List<string>();
bool ok = options.Check
    ? StoryGenerator.Check(options.Root, problems)
    : StoryGenerator.Generate(options.Root, problems) && Generator.Generate(options.Root, TableSchemas.ALL, problems);
foreach (var problem in problems)
    Console.Error.WriteLine(problem);
if (ok)
    Console.WriteLine(options.Check ? "story content matches its scripts" : "story content generated");
return ok ? 0 : 1;
