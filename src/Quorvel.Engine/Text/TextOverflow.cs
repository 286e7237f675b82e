namespace Quorvel.Engine.Text;

/// <summary>What happens to text that does not fit its box.</summary>
public enum TextOverflow
{
    /// <summary>Every line is laid out and drawn, past the box if need be.</summary>
    Overflow,

    /// <summary>Lines that would end below the box are dropped.</summary>
    Truncate,

    /// <summary>As <see cref="Truncate"/>, and the last line kept ends in "…"; unwrapped lines too wide are cut with "…".</summary>
    Ellipsis,
}
