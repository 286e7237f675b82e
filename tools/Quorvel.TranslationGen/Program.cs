using Quorvel.TranslationGen;

// quorvel-translationgen [--check] [--root DIR]
// Without --check it regenerates the tables; with it, it only reports tables that differ from their CSV.
return GeneratorCommand.Run(
    args,
    generate: (root, problems) => Generator.Generate(root, TableSchemas.ALL, problems),
    check: (root, problems) => Generator.Check(root, TableSchemas.ALL, problems),
    generated: $"generated {TableSchemas.ALL.Count} tables into {Generator.CODE_FOLDER}",
    upToDate: "translation tables match their CSVs");
