using Quorvel.StoryGen;
using Quorvel.TranslationGen;

// quorvel-storygen [--check] [--root DIR]
// Without --check it writes the dialogue database and the story's translation rows (and regenerates
// the compiled tables); with it, it only reports generated files that differ from their scripts.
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
bool ok = check ? StoryGenerator.Check(root, problems) : StoryGenerator.Generate(root, problems)
    && Generator.Generate(root, TableSchemas.ALL, problems);
foreach (var problem in problems)
    Console.Error.WriteLine(problem);
if (ok)
    Console.WriteLine(check ? "story content matches its scripts" : "story content generated");
return ok ? 0 : 1;
