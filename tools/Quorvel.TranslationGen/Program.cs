using Quorvel.TranslationGen;

// quorvel-translationgen [--check] [--root DIR]
// Without --check it regenerates the tables; with it, it only reports tables that differ from their CSV.
bool check = false;
string? root = null;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--check":
            check = true;
            break;
        case "--root" when i + 1 < args.Length:
            root = args[++i];
            break;
        default:
            Console.Error.WriteLine($"unknown argument: {args[i]} (expected --check or --root DIR)");
            return 2;
    }
}

root ??= RepositoryRoot.Find(Directory.GetCurrentDirectory());
if (root is null)
{
    Console.Error.WriteLine("cannot find the repository root (a folder holding Quorvel.slnx); pass --root DIR");
    return 2;
}

var problems = new List<string>();
bool ok = check ? Generator.Check(root, TableSchemas.ALL, problems) : Generator.Generate(root, TableSchemas.ALL, problems);
foreach (var problem in problems)
    Console.Error.WriteLine(problem);
if (ok)
    Console.WriteLine(check ? "translation tables match their CSVs" : $"generated {TableSchemas.ALL.Count} tables into {Generator.CODE_FOLDER}");
return ok ? 0 : 1;
