/*
 * Checks that the generator's command line parses into a mode and a root in either order, or gives
 * null and a message naming the bad argument. A "--root" with no value after it is reported as an
 * unknown argument.
 */
using Quorvel.TranslationGen;

namespace Quorvel.Game.Tests.Localization;

public class GeneratorOptionsTests
{
    [Theory]
    [InlineData(new[] { "--root", "/r" }, false, "/r", "")]
    [InlineData(new[] { "--check", "--root", "/r" }, true, "/r", "")]
    [InlineData(new[] { "--root", "/r", "--check" }, true, "/r", "")]
    [InlineData(new[] { "--root" }, false, null, "unknown argument: --root")]
    [InlineData(new[] { "--root", "/r", "--force" }, false, null, "unknown argument: --force")]
    public void The_command_line_gives_the_mode_and_root_or_names_the_bad_argument(string[] args, bool check, string? root, string error)
    {
        using var errors = new StringWriter();

        var options = GeneratorOptions.Parse(args, errors);

        // Compares by value: a null root in the data means that no options may come back.
        Assert.Equal(root is null ? null : new GeneratorOptions(check, root), options);
        Assert.StartsWith(error, errors.ToString(), StringComparison.Ordinal);
        // An empty expected prefix matches any output, so this line is what proves that a good
        // command line writes nothing.
        Assert.Equal(error.Length == 0, errors.ToString().Length == 0);
    }
}
