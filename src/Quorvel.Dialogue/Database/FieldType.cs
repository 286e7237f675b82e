namespace Quorvel.Dialogue.Database;

/// <summary>The kind of value a custom field holds; its value is always kept as text.</summary>
public enum FieldType
{
    Text,
    Number,
    Boolean,
}
