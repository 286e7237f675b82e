using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Frontend.CharacterCreation;

/// <summary>
/// Checks every typed character of the character name: Russian, Chinese and Japanese accept the
/// characters of their sets silently; every other language accepts ASCII letters and digits only and
/// shows a warning for anything else.
/// </summary>
public sealed class AlphanumericalInputFieldValidator : Component
{
    /// <summary>Cyrillic letters, the Latin letters and the digits.</summary>
    public const string RUSSIAN_CHARACTERS =
        "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯабвгдеёжзийклмнопрстуфхцчшщъыьэюяABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public GameObject? wrongCharactersWarningObject;

    public string japaneseChars = "";

    public string chineseChars = "";

    public string russianChars = RUSSIAN_CHARACTERS;

    /// <summary>The language deciding the rule; the translation manager's when unset (tests set it).</summary>
    public Func<TranslationManager.Language>? currentLanguage;

    private InputField? inputField;

    protected override void Awake() => inputField = GetComponent<InputField>();

    protected override void OnEnable()
    {
        if (inputField is not null)
        {
            inputField.onValidateInput = OnValidateInput;
        }
    }

    protected override void OnDisable()
    {
        if (inputField is not null && inputField.onValidateInput == OnValidateInput)
        {
            inputField.onValidateInput = null;
        }

        wrongCharactersWarningObject?.SetActive(false);
    }

    /// <summary>The character to insert, or '\0' to insert nothing.</summary>
    public char OnValidateInput(string text, int charIndex, char addedChar)
    {
        var language = currentLanguage?.Invoke() ?? TranslationManager.Instance?.GetCurrentLanguage() ?? TranslationManager.Language.EN;
        switch (language)
        {
            case TranslationManager.Language.RU:
                return russianChars.Contains(addedChar, StringComparison.Ordinal) ? addedChar : '\0';
            case TranslationManager.Language.CN:
                return chineseChars.Contains(addedChar, StringComparison.Ordinal) ? addedChar : '\0';
            case TranslationManager.Language.JP:
                return japaneseChars.Contains(addedChar, StringComparison.Ordinal) ? addedChar : '\0';
            default:
                if (char.IsAsciiLetterOrDigit(addedChar))
                {
                    return addedChar;
                }

                wrongCharactersWarningObject?.SetActive(true);
                return '\0';
        }
    }
}
