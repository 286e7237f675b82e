using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Localization;

public sealed partial class TranslationManager
{
    /// <summary>Per-language sprites of graphic labels.</summary>
    public List<TranslationSprite> sprites = [];

    /// <summary>The sprite of <paramref name="id"/> in the current language, or null (logged) when there is none.</summary>
    public Sprite? GetSprite(Translations.rowIds id)
    {
        var language = GetCurrentLanguage();
        foreach (var entry in sprites)
        {
            if (entry.id != id)
            {
                continue;
            }

            if (entry.GetSprite(language) is { } sprite)
            {
                return sprite;
            }

            Debug.LogError("Brak sprite w obiekcie w translation manager dla jezyka: " + language);
            return null;
        }
        Debug.LogError("Brak takiego obiektu w translation manager: " + id);
        return null;
    }
}
