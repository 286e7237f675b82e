namespace Quorvel.Dialogue.Database;

/// <summary>A character of the database. Fields can be changed in place at run time (display name, portrait).</summary>
public sealed class DialogueActor
{
    public const string DISPLAY_NAME_FIELD = "Display Name";

    private readonly List<Field> fields;

    public DialogueActor(int id, string name, bool isPlayer = false, string portrait = "", IEnumerable<Field>? fields = null,
        IReadOnlyDictionary<string, string>? localizedDisplayNames = null)
    {
        Id = id;
        Name = name;
        IsPlayer = isPlayer;
        Portrait = portrait;
        this.fields = fields?.ToList() ?? [];
        LocalizedDisplayNames = localizedDisplayNames ?? new Dictionary<string, string>();
    }

    public int Id { get; }

    /// <summary>The database name, which scripts and the host refer to; never shown.</summary>
    public string Name { get; }

    public bool IsPlayer { get; }

    /// <summary>Portrait reference (content path or host key); the host decides what it means.</summary>
    public string Portrait { get; set; }

    /// <summary>Host-side portrait object (a texture) that overrides <see cref="Portrait"/> when set.</summary>
    public object? PortraitOverride { get; set; }

    public IReadOnlyList<Field> Fields => fields;

    public IReadOnlyDictionary<string, string> LocalizedDisplayNames { get; }

    public string? GetField(string title) => Field.Lookup(fields, title);

    /// <summary>Replaces the first field titled <paramref name="title"/>, or appends one.</summary>
    public void SetField(string title, string value, FieldType type = FieldType.Text)
    {
        var index = fields.FindIndex(f => string.Equals(f.Title, title, StringComparison.Ordinal));
        if (index >= 0)
        {
            fields[index] = fields[index] with { Value = value };
        }
        else
        {
            fields.Add(new Field(title, value, type));
        }
    }

    /// <summary>Changes the value of the field at <paramref name="index"/> of <see cref="Fields"/>, keeping its title and kind.</summary>
    public void SetFieldValue(int index, string value) => fields[index] = fields[index] with { Value = value };

    /// <summary>
    /// The name shown for this actor: the translation for <paramref name="language"/>, else the
    /// "Display Name" field, else the database name.
    /// </summary>
    public string GetDisplayName(string? language)
    {
        if (LanguageCode.Lookup(LocalizedDisplayNames, language, name => name) is { } localized)
        {
            return localized;
        }

        var display = GetField(DISPLAY_NAME_FIELD);
        return string.IsNullOrEmpty(display) ? Name : display;
    }
}
