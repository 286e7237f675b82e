using Quorvel.StoryGen;
using Quorvel.TranslationGen;

// quorvel-storygen [--check] [--root DIR]
// Without --check it writes the dialogue database and the story's translation rows (and regenerates
// the compiled tables); with it, it only reports generated files that differ from their scripts.
return GeneratorCommand.Run(
    args,
    generate: (root, problems) => StoryGenerator.Generate(root, problems) && Generator.Generate(root, TableSchemas.ALL, problems),
    check: StoryGenerator.Check,
    generated: "story content generated",
    upToDate: "story content matches its scripts");
