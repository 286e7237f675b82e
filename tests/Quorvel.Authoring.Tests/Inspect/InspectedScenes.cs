using System.Text.Json.Nodes;
using Quorvel.Authoring.Inspect;
using Quorvel.Engine.Assets;

namespace Quorvel.Authoring.Tests.Inspect;

/// <summary>What <c>quorvel inspect</c> prints for every shipped scene, read once for the tests that look at it.</summary>
public sealed class InspectedScenes
{
    public InspectedScenes()
    {
        var previous = Content.Root;
        Content.Root = RepositoryRoot.Content;
        try
        {
            using var output = new StringWriter();
            using var errors = new StringWriter();
            ExitCode = InspectCommand.Run(null, output, errors);
            Text = output.ToString();
            Errors = errors.ToString();
        }
        finally
        {
            Content.Root = previous;
        }

        Lines = [.. Text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!.AsObject())];
    }

    public int ExitCode { get; }

    public string Text { get; }

    public string Errors { get; }

    public IReadOnlyList<JsonObject> Lines { get; }

    /// <summary>The components of a type in a scene, with the path of their object.</summary>
    public IEnumerable<(string Path, bool Active, JsonObject Component)> Components(string scene, string type) =>
        from line in Lines
        where (string?)line["scene"] == scene
        from component in line["components"]!.AsArray()
        where (string?)component!["type"] == type
        select ((string)line["path"]!, (bool)line["active"]!, component!.AsObject());
}
