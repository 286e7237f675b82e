using Quorvel.Engine.Hosting;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Variants;

/// <summary>
/// One product's build settings; build tooling reads them, the running game only picks one. The console
/// fields are what the console packagers would read; no console build exists here, so they stay empty
/// and nothing in the running game reads them.
/// </summary>
public sealed class PlayerSettingsSO
{
    public List<Symbols> symbol = [];
    public string productName = "";
    public string version = "";
    public GameVersionSymbols gameVersionSymbol;
    public ITexture? cursor;
    public ITexture? icon;
    public string macBuncleId = "";

    public ITexture? PsIcon;
    public string PsSaveImagePath = "";
    public string PsParamSfxPath = "";
    public string PsBackgroundImagePath = "";
    public string PsStartupImagePath = "";
    public string PsPronounciationXMLPath = "";
    public string PsPronounciationSIGPath = "";
    public string PsTrophyPackPath = "";
    public string PsNpTitlePath = "";
    public string XboxVersionNumber = "";
    public string XboxLocalizationFolderPath = "";
    public string XboxTitleID = "";
    public string XboxServiceConfigID = "";
    public string XboxContentID = "";
    public List<LanguageSO> XboxSupportedLanguages = [];
    public List<LanguageSO> SwitchLanguageSettings = [];
    public string SwitchApplicationID = "";
    public int SwitchSupportedLanguage;
    public string SwitchLegalInformationPath = "";

    /// <summary>The two products' settings as this program is built: both share its version.</summary>
    public static List<PlayerSettingsSO> Shipped() =>
    [
        new() { productName = "Velmoor", version = Application.Version, gameVersionSymbol = GameVersionSymbols.VELMOOR, symbol = [Symbols.NONE] },
        new() { productName = "Quorvel", version = Application.Version, gameVersionSymbol = GameVersionSymbols.DLC_1, symbol = [Symbols.NONE], macBuncleId = "org.quorvel.game" },
    ];
}
