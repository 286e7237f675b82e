namespace Quorvel.TranslationGen;

/// <summary>
/// The command line of the content generators, <c>[--check] [--root DIR]</c>: with --check they only report
/// generated files that differ from their sources; the root defaults to the repository around the working folder.
/// </summary>
public sealed record GeneratorOptions(bool Check, string Root)
{
    /// <summary>The options, or null once <paramref name="error"/> has been told what is wrong.</summary>
    public static GeneratorOptions? Parse(IReadOnlyList<string> args, TextWriter error)
    {
        bool check = false;
        string? root = null;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--check":
                    check = true;
                    break;
                case "--root" when i + 1 < args.Count:
                    root = args[++i];
                    break;
                default:
                    error.WriteLine($"unknown argument: {args[i]} (expected --check or --root DIR)");
                    return null;
            }
        }

        root ??= RepositoryRoot.Find(Directory.GetCurrentDirectory());
        if (root is null)
        {
            error.WriteLine("cannot find the repository root (a folder holding Quorvel.slnx); pass --root DIR");
            return null;
        }
        return new GeneratorOptions(check, root);
    }
}
