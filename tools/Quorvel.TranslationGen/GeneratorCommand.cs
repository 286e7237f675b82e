namespace Quorvel.TranslationGen;

/// <summary>What a content generator does: regenerate, or with --check only report; problems go to the error stream.</summary>
public static class GeneratorCommand
{
    /// <summary>Exit code 0 when done, 1 when a source or generated file is wrong, 2 for a bad command line.</summary>
    public static int Run(
        IReadOnlyList<string> args,
        Func<string, List<string>, bool> generate,
        Func<string, List<string>, bool> check,
        string generated,
        string upToDate)
    {
        var options = GeneratorOptions.Parse(args, Console.Error);
        if (options is null)
        {
            return 2;
        }

        var problems = new List<string>();
        bool ok = options.Check ? check(options.Root, problems) : generate(options.Root, problems);
        foreach (var problem in problems)
        {
            Console.Error.WriteLine(problem);
        }

        if (ok)
        {
            Console.WriteLine(options.Check ? upToDate : generated);
        }

        return ok ? 0 : 1;
    }
}
