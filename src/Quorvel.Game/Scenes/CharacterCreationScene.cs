/*
 * Builds the character creation screen and wires it to one CharacterSelectionController, which
 * holds the clan list, the text fields, the portrait and the name pop-up. Build makes the fixed
 * layout and calls ClanButton for each clan marked useByPlayer, then BuildNamePopup for the dialog
 * that the choose button opens. From that dialog, Accept or Enter goes through PlayButton, whose
 * load action opens the gameplay scene, while Back hides the dialog again. The controller's
 * references are filled in by hand here, so a new field on it needs a matching assignment in these
 * methods.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Effects;
using Quorvel.Game.Frontend.CharacterCreation;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Scenes;

/// <summary>Choose one of the playable clans, give the character a name (or keep the clan's), start the campaign.</summary>
internal static class CharacterCreationScene
{
    /// <summary>
    /// The column starts at x = 600 and so ends at 1120. On a canvas 1920 wide the portrait frame
    /// begins at 1920 - 760 = 1160, which leaves 40 between them; widening the column uses up that
    /// gap.
    /// </summary>
    private const float TEXT_COLUMN_WIDTH = 520;

    public static void Build()
    {
        Variants.ScriptingDefineSymbols.Place();
        Conversation.KessikDialogueManagerDisposer.Place();
        var canvas = UIFactory.Canvas("Creation Canvas");
        UIControlInputModule.CreateEventSystem().GameObject.AddComponent<PreventDeselection>();
        var screen = UIFactory.Panel(canvas.GameObject, "Character Creation", FrontendStyle.Ink, FrontendStyle.Theme).GameObject;
        var controller = screen.AddComponent<CharacterSelectionController>();
        // Loaded before the clan buttons are made, since the loop below reads its clans from the
        // controller.
        controller.clanList = ClanList.Load();
        // On squarer screens the large portrait would stand over the clan's texts: it is hidden there.
        controller.isTablet = () => Platform.DetectHardware.Instance?.IsTablet ?? Platform.DetectHardware.TabletCheck();

        var heading = FrontendStyle.Label(screen, Row.NEWGAME_CHOOSECLAN, 56, FontQuorvel.AveriaSerifLibreRegular);
        heading.Color = FrontendStyle.Gold;
        heading.RectTransform.Place(Vector2.Zero, new Vector2(1200, 90), new Vector2(120, 60));

        // The wheel zooms into the portrait, inside its frame.
        var frame = UIFactory.Element("Portrait Frame", screen, new Vector2(700, 900));
        frame.Place(new Vector2(1f, 1f), new Vector2(700, 900), new Vector2(-60, 0));
        // Clips the portrait to the frame's rectangle, so an enlarged picture does not spill over
        // the texts beside it.
        frame.GameObject.AddComponent<Mask>();
        var portrait = UIFactory.Element("Large Portrait", frame.GameObject).Stretch();
        // Scaling keeps the pivot in place, here 30% of the way down, which favours the upper part
        // of the picture. Scaled three times about this point, a 900 high portrait would show its
        // strip from 180 to 480 in the frame.
        portrait.Pivot = new Vector2(0.5f, 0.3f);
        controller.largePortraitImage = portrait.GameObject.AddComponent<Image>();
        controller.largePortraitImage.PreserveAspect = true;
        portrait.GameObject.AddComponent<UIZoomImage>().maxZoom = 3f;

        var clans = FrontendStyle.Column(screen, "Clans", Vector2.Zero, new Vector2(420, 500), new Vector2(120, 220));
        // One sprite holder is shared: the controller gets it as its picture source, and the clan
        // buttons take their logos from the same instance.
        var pictures = screen.AddComponent<LoadedSprites>();
        controller.pictures = pictures;
        // Clans that are not playable get no button but stay in the controller's list.
        foreach (var clan in controller.clanList.Clans.Where(c => c.useByPlayer))
        {
            ClanButton(clans.GameObject, clan, pictures);
        }

        // The text column ends before the portrait (which starts 760 from the right edge), in every language.
        controller.clanNameField = Text(screen, 60, new Vector2(600, 220), new Vector2(TEXT_COLUMN_WIDTH, 80), FontQuorvel.AveriaSerifLibreRegular);
        controller.clanNameField.Color = FrontendStyle.Gold;
        controller.clanDescriptionField = Text(screen, 32, new Vector2(600, 320), new Vector2(TEXT_COLUMN_WIDTH, 200), FontQuorvel.OrkneyRegular);
        controller.clanDescriptionField.WordWrap = true;
        // The boxes have fixed places and do not push each other down: the description ends at 320
        // + 200 = 520, just above the disciplines at 540. A long translation therefore has to
        // shrink, from 32 down to 22 at the least.
        controller.clanDescriptionField.AutoSize = true;
        controller.clanDescriptionField.MaxFontSize = 32;
        controller.clanDescriptionField.MinFontSize = 22;
        controller.disciplinesField = Text(screen, 26, new Vector2(600, 540), new Vector2(TEXT_COLUMN_WIDTH, 230), FontQuorvel.OrkneyRegular);
        controller.disciplinesField.WordWrap = true;
        // The same limit applies here: this box ends at 540 + 230 = 770, and the name caption
        // starts at 790.
        controller.disciplinesField.AutoSize = true;
        controller.disciplinesField.MaxFontSize = 26;
        controller.disciplinesField.MinFontSize = 18;
        var nameCaption = FrontendStyle.Label(screen, Row.NEWGAME_NAME, 30);
        nameCaption.RectTransform.Place(Vector2.Zero, new Vector2(300, 50), new Vector2(600, 790));
        nameCaption.Color = FrontendStyle.Theme.MutedText;
        controller.defaultNameField = Text(screen, 40, new Vector2(600, 840), new Vector2(TEXT_COLUMN_WIDTH, 60), FontQuorvel.OrkneyMedium);

        var choose = FrontendStyle.Button(screen, Row.NEWGAME_CHOOSENAME, controller.ShowCharacterNamePanel);
        // Anchor and pivot are both the bottom left corner, so the x offsets are left edges: this
        // button lines up with the text column at 600, the back button with the clan column at
        // 120.
        choose.RectTransform.Place(new Vector2(0f, 1f), new Vector2(460, 76), new Vector2(600, -60), new Vector2(0f, 1f));
        var back = FrontendStyle.Button(screen, Row.MENU_BACK, controller.BackMainMenu);
        back.RectTransform.Place(new Vector2(0f, 1f), new Vector2(360, 76), new Vector2(120, -60), new Vector2(0f, 1f));

        BuildNamePopup(screen, controller);
    }

    /// <summary>
    /// Makes one clan's button in three steps: the caption, the selection component that ties the
    /// button to its clan, and the icon if there is one.
    /// </summary>
    private static void ClanButton(GameObject parent, Clan clan, LoadedSprites pictures)
    {
        var button = FrontendStyle.FocusButton<MainMenuButton>(parent, "", clan.clanName);
        button.RectTransform.SizeDelta = new Vector2(420, 120);
        // The button was made with an empty caption, so its label is looked up to be styled and
        // filled here. This relies on the button having a RichText beneath it, which may be
        // inactive.
        var label = button.GameObject.GetComponentInChildren<RichText>(includeInactive: true)!;
        FontReceiverObject.Give(label, FontQuorvel.OrkneyBold);
        label.FontSize = 38;
        // A text id that names a row, matched with its case, gives a translated caption; anything
        // else falls back to the clan's own name as written in the data.
        if (Enum.TryParse<Row>(clan.clanName_TextId, out var row))
        {
            TranslateObject.Label(label, row);
        }
        else
        {
            label.Text = clan.clanName;
        }

        var selection = button.GameObject.AddComponent<CharacterSelectionButton>();
        selection.clan = clan;
        // The chosen clan's frame shows at full brightness and the others rest dimmer, as focus does.
        selection.selectedColor = Engine.Mathematics.Color.White;
        selection.normalColor = FrontendStyle.Theme.ControlColors.Normal;
        // Comes after both colours are assigned, so it does not work from the component's
        // defaults.
        selection.SetNormalColors();
        // An empty logo path is not looked up at all. With no path or no sprite the button simply
        // has no icon, and clanIcon is left unassigned.
        if (clan.logo.Length > 0 && pictures.Get(Engine.Assets.Content.Path(clan.logo)) is { } logo)
        {
            var icon = UIFactory.Element("Icon", button.GameObject, new Vector2(84, 84));
            // An 84 high icon in a 120 high button leaves (120 - 84) / 2 = 18 above and below, the
            // same as the left offset.
            icon.Place(new Vector2(0f, 0.5f), new Vector2(84, 84), new Vector2(18, 0), new Vector2(0f, 0.5f));
            selection.clanIcon = icon.GameObject.AddComponent<Image>();
            // Lets the pointer pass through the icon to the button beneath it.
            selection.clanIcon.RaycastTarget = false;
            icon.GameObject.AddComponent<ClanIcon>().sprite = logo;
        }
    }

    private static void BuildNamePopup(GameObject screen, CharacterSelectionController controller)
    {
        var box = FrontendStyle.Dialog(screen, "Name Popup", new Vector2(900, 520));
        // The dialog's box sits inside a layer, and it is the layer that the controller receives
        // as the panel, so showing or hiding it takes the box and whatever else the layer holds
        // along.
        var layer = box.Parent!.GameObject;
        controller.characterNamePanel = layer;
        var caption = FrontendStyle.Label(box.GameObject, Row.NEWGAME_CHOOSENAME, 42, FontQuorvel.AveriaSerifLibreRegular);
        caption.HorizontalAlignment = HorizontalAlignment.Center;
        caption.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(820, 70), new Vector2(0, 40), new Vector2(0.5f, 0f));
        var field = UIFactory.InputField(box.GameObject, "", FrontendStyle.Theme);
        field.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(640, 84), new Vector2(0, 150), new Vector2(0.5f, 0f));
        field.CharacterLimit = 20;
        FontReceiverObject.GiveAll(field.GameObject, FontQuorvel.OrkneyMedium);
        controller.characterName = field;
        var warning = FrontendStyle.Label(box.GameObject, Row.NEWGAME_NAME_WARNING, 26);
        warning.Color = FrontendStyle.Blood;
        warning.HorizontalAlignment = HorizontalAlignment.Center;
        warning.WordWrap = true;
        warning.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(800, 90), new Vector2(0, 250), new Vector2(0.5f, 0f));
        // Starts hidden; the validator on the input field is given this object as its
        // wrong-characters warning.
        warning.GameObject.SetActive(false);
        field.GameObject.AddComponent<AlphanumericalInputFieldValidator>().wrongCharactersWarningObject = warning.GameObject;

        var play = box.GameObject.AddComponent<PlayButton>();
        play.selectionController = controller;
        // Wrapped in a lambda so that the load starts only when the play button runs it, not while
        // the scene is being built.
        play.loadAction = () => SceneManager.LoadSceneAsync(SceneNames.GAMEPLAY_INDEX);
        var start = FrontendStyle.Button(box.GameObject, Row.MENU_ACCEPT, play.StartGame);
        // Enter after typing the name answers the pop-up as Accept does.
        field.onTextSubmitted.AddListener(_ => play.StartGame());
        start.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(300, 76), new Vector2(170, -40), new Vector2(0.5f, 1f));
        var cancel = FrontendStyle.Button(box.GameObject, Row.MENU_BACK, controller.HideCharacterNamePanel);
        // Offsets of 170 either way with a width of 300 put this button from -320 to -20 and
        // Accept from 20 to 320 around the middle, a gap of 40.
        cancel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(300, 76), new Vector2(-170, -40), new Vector2(0.5f, 1f));
        // Hidden as the last step, once its contents are complete.
        layer.SetActive(false);
    }

    /// <summary>
    /// Makes an empty text whose top left corner lies at the given position on the parent; the
    /// controller's fields are all made through it.
    /// </summary>
    private static RichText Text(GameObject parent, float size, Vector2 position, Vector2 box, FontQuorvel font)
    {
        var text = UIFactory.Text(parent, "", size, FrontendStyle.Theme);
        FontReceiverObject.Give(text, font);
        text.RectTransform.Place(Vector2.Zero, box, position);
        return text;
    }
}
