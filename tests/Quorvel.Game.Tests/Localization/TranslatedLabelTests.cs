/*
 * Runs real label and font receiver components on a headless host and checks what they display as
 * the language changes. The constructor puts a TranslationManager with English settings in place
 * before a test builds its labels. A test then adds components, usually steps the host so that
 * they show their first text, and calls PickLanguage, whose effect is read back without another
 * step. DistinctFamily supplies fonts that can be told apart by name, so a test can see which one
 * a receiver has chosen.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;
using static Quorvel.Game.Localization.TranslationManager;
using EngineFont = Quorvel.Engine.Text.FontSet;
using FontSet = Quorvel.Game.Localization.FontSet;

namespace Quorvel.Game.Tests.Localization;

/// <summary>Labels and font receivers on real interface components, following language changes.</summary>
public sealed class TranslatedLabelTests : IDisposable
{
    /// <summary>
    /// Loaded on first use and then shared by the tests of this class; DistinctFamily wraps this
    /// one face in separate font objects.
    /// </summary>
    private static readonly Lazy<FontFace> face = new(() => FontFace.Load(Path.Combine(RepositoryContent.Folder, "fonts", "NotoSans-Regular.ttf")));

    private readonly HeadlessHost host = new();
    private readonly TranslationManager manager;
    private readonly FakeLanguageSettings settings = new() { LanguageIndex = 0 };

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the manager's
    /// object is created.
    /// </summary>
    public TranslatedLabelTests()
    {
        manager = new GameObject("Translation").AddComponent<TranslationManager>();
        manager.settings = settings;
    }

    public void Dispose() => host.Dispose();

    private sealed record FakeTexture(int Width, int Height) : ITexture;

    private static Sprite NewSprite() => new(new FakeTexture(4, 4), new Rect(0, 0, 4, 4));

    /// <summary>
    /// Builds a label in a fixed order: the RichText first, then whatever decorate adds, such as a
    /// font receiver, and the TranslateObject last. The id is assigned only after AddComponent
    /// returns, so callers step the host before they read the translated text.
    /// </summary>
    private static GameObject Label(string name, MenuUITranslations.rowIds id, Action<GameObject>? decorate = null)
    {
        var label = new GameObject(name);
        label.AddComponent<RichText>();
        decorate?.Invoke(label);
        label.AddComponent<TranslateObject>().textID_menuUITranslation = id;
        return label;
    }

    [Fact]
    public void A_label_follows_each_language_change_at_once()
    {
        var label = Label("Back", MenuUITranslations.rowIds.MENU_BACK);
        host.Step();
        var text = label.GetComponent<RichText>()!;
        Assert.Equal("Back", text.Text);
        Assert.Equal(TranslateObject.TextType.RichText, label.GetComponent<TranslateObject>()!.textType);

        // There is no step between picking and reading, so the new text has to reach the label
        // inside the PickLanguage call itself.
        manager.PickLanguage(3);
        Assert.Equal("Назад", text.Text);
        manager.PickLanguage(1);
        Assert.Equal("Retour", text.Text);
    }

    [Fact]
    public void A_receiver_keeps_upper_case_and_takes_the_russian_font_after_a_change()
    {
        var (family, names) = DistinctFamily();
        var fonts = new GameObject("Fonts").AddComponent<FontManager>();
        fonts.fontsSet.Add(new FontsSetQuorvelSO { setName = FontQuorvel.OrkneyBold, fontSet = family });
        var label = Label("Heading", MenuUITranslations.rowIds.LOG_LOG, o =>
        {
            var receiver = o.AddComponent<FontReceiverObject>();
            receiver.fontQuorvelName = FontQuorvel.OrkneyBold;
            receiver.fontQuorvelSettings = new FontSettings { formatting = Formatting.ToUpper, fontSize = 52 };
            receiver.SetSettings();
        });
        host.Step();
        var text = label.GetComponent<RichText>()!;
        Assert.Equal(("LOG", "eu", 52f), (text.Text, names[text.Font!], text.FontSize));

        manager.PickLanguage(3);
        // The table stores "Журнал", so the receiver's upper case has to be applied again to the
        // new text, in addition to the change of font.
        Assert.Equal(("ЖУРНАЛ", "rs"), (text.Text, names[text.Font!]));
    }

    /// <summary>
    /// Only a plain Bold or Italic replaces the style already on the text: Italic over Bold gives
    /// Italic. BoldItalic over Bold leaves Bold, and Regular over Italic leaves Italic.
    /// </summary>
    [Theory]
    [InlineData(FontStyle.Bold, FontStyle.Regular, FontStyle.Bold)]
    [InlineData(FontStyle.Italic, FontStyle.Bold, FontStyle.Italic)]
    [InlineData(FontStyle.BoldItalic, FontStyle.Bold, FontStyle.Bold)]
    [InlineData(FontStyle.Regular, FontStyle.Italic, FontStyle.Italic)]
    public void A_receiver_sets_bold_or_italic_and_leaves_other_styles(FontStyle wanted, FontStyle before, FontStyle expected)
    {
        var label = new GameObject("Text");
        var text = label.AddComponent<RichText>();
        var receiver = label.AddComponent<FontReceiverObject>();
        // With this flag set, the label's own size of 20 must survive SetSettings, although the
        // settings below give no fontSize.
        receiver.isUsingTextSizeSetter = true;
        text.FontStyle = before;
        text.FontSize = 20;
        text.Text = "<color=#ff0000>red</color> word";
        receiver.fontQuorvelSettings = new FontSettings { fontStyle = wanted, formatting = Formatting.ToUpper, color = Color.Black };
        receiver.SetSettings();
        // Refreshing twice checks that the style can be applied repeatedly with the same result.
        // Upper case must touch the words and not the markup: "red" becomes "RED" while the color
        // tag around it stays as written.
        receiver.RefreshStyle();
        receiver.RefreshStyle();

        Assert.Equal(expected, text.FontStyle);
        Assert.Equal(20, text.FontSize);
        Assert.Equal(Color.Black, text.Color);
        Assert.Equal("<color=#ff0000>RED</color> WORD", text.Text);
    }

    [Fact]
    public void A_receiver_a_scene_gives_keeps_the_look_its_builder_set_after_it_while_it_follows_the_language()
    {
        var (family, names) = DistinctFamily();
        new GameObject("Fonts").AddComponent<FontManager>().fontsSet.Add(new FontsSetQuorvelSO { setName = FontQuorvel.OrkneyBold, fontSet = family });
        new GameObject("Saves").AddComponent<Game.Persistence.SaveManager>();
        var text = new GameObject("Title").AddComponent<RichText>();
        FontReceiverObject.Give(text, FontQuorvel.OrkneyBold);
        TranslateObject.Label(text, MenuUITranslations.rowIds.LOG_LOG);
        // Colour and size are set after Give, so they stand for the builder's own look. They must
        // outlast the step, the language change and the applied settings, while the text and font
        // follow the language.
        text.Color = Color.FromHex("#C9A45C");
        text.FontSize = 56;
        host.Step();

        manager.PickLanguage(3);
        Game.Persistence.Settings.Instance.ApplyChanges();

        Assert.Equal(("Журнал", "rs", 56f, Color.FromHex("#C9A45C")), (text.Text, names[text.Font!], text.FontSize, text.Color));
    }

    [Fact]
    public void A_graphic_label_shows_the_sprite_of_the_language_and_logs_what_is_missing()
    {
        var english = NewSprite();
        var russian = NewSprite();
        manager.sprites.Add(new TranslationSprite { id = Translations.rowIds.MENU_BACK, spriteEN = english, spriteRU = russian });
        var label = new GameObject("BackPicture");
        var image = label.AddComponent<Image>();
        // The object has an Image and no RichText, so the label works with sprites. No sprite id
        // is assigned: the default value of spriteID_translations finds the entry registered under
        // MENU_BACK.
        label.AddComponent<TranslateObject>();
        host.Step();
        Assert.Same(english, image.Sprite);

        manager.PickLanguage(3);
        Assert.Same(russian, image.Sprite);

        // The entry exists but holds no French sprite. The image is cleared instead of keeping the
        // Russian picture, and the error names the language.
        manager.PickLanguage(1);
        Assert.Null(image.Sprite);
        Assert.Contains("Brak sprite w obiekcie w translation manager dla jezyka: FR", host.Log.Messages(LogLevel.Error));

        // No entry is registered for this id, which is a different failure from an entry without a
        // sprite and has its own message.
        label.GetComponent<TranslateObject>()!.spriteID_translations = Translations.rowIds.MENU_NEXT;
        manager.PickLanguage(0);
        Assert.Contains("Brak takiego obiektu w translation manager: MENU_NEXT", host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_label_without_a_display_logs_once_and_a_destroyed_label_stops_listening()
    {
        // This object has neither a text nor an image for its TranslateObject to fill.
        var empty = new GameObject("Nothing");
        empty.AddComponent<TranslateObject>();
        var label = Label("Back", MenuUITranslations.rowIds.MENU_BACK);
        host.Step();
        // Counted after the step, once the label has subscribed, so that destroying it must lower
        // the number by exactly one.
        int listening = manager.onLanguageChanged.ListenerCount;

        manager.PickLanguage(2);
        GameObject.Destroy(label);
        manager.PickLanguage(3);

        // The step and two language changes each give the empty label a chance to complain, yet a
        // single message is expected.
        Assert.Single(host.Log.Messages(LogLevel.Error), m => m == "nie mamy tu zadnego tekstu!! Nothing");
        Assert.Equal(listening - 1, manager.onLanguageChanged.ListenerCount);
    }

    /// <summary>
    /// Returns a family with one European and one Russian font, plus a lookup from font object to
    /// short name. Both fonts share a face, so the object is what distinguishes them. The TMP
    /// fields repeat the same objects, so the name found does not depend on which of the two fields
    /// a receiver reads.
    /// </summary>
    private static (FontSet Set, Dictionary<EngineFont, string> Names) DistinctFamily()
    {
        var names = new Dictionary<EngineFont, string>();
        EngineFont Font(string name)
        {
            var font = new EngineFont(face.Value);
            names[font] = name;
            return font;
        }
        var (eu, rs) = (Font("eu"), Font("rs"));
        return (new FontSet { euFont = eu, euTMPFont = eu, rsFont = rs, rsTMPFont = rs }, names);
    }
}
