using Quorvel.Engine.UI;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Interface;

/// <summary>A label of a text written in code (<see cref="LocalizedString"/>), redrawn in every language the player picks.</summary>
public sealed class LocalizedLabel : TranslatedText
{
    public LocalizedString? text;

    /// <summary>Makes <paramref name="label"/> show <paramref name="words"/>, at once and in every later language.</summary>
    public static LocalizedLabel Give(RichText label, LocalizedString words)
    {
        ArgumentNullException.ThrowIfNull(label);
        var localized = label.GameObject.GetComponent<LocalizedLabel>() ?? label.GameObject.AddComponent<LocalizedLabel>();
        localized.text = words;
        localized.SetTranslation();
        return localized;
    }

    protected override string? ShownText() => text?.Shown;
}
