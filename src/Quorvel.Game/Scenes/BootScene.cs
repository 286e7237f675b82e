/*
 * Assembles the boot scene in one pass: a root object for the start-up components and the progress
 * screen, and a canvas for the logos, the optional prologue, the skip button and the version text.
 * Build is the entry point; Logo and Prologue each construct a subtree and hand back the one
 * component that IntroShow needs from it. Everything is joined through fields and callbacks, so
 * each component is created before the button or field that refers to it. Positions are fractions
 * of the parent with y growing downward, so (1, 1) is the bottom right corner and negative offsets
 * move inward.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Frontend.Boot;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Scenes;

/// <summary>The first scene: the catalogue fills behind a progress bar while the logos play and the menu loads.</summary>
internal static class BootScene
{
    public static void Build()
    {
        var root = new GameObject("Boot");
        Variants.ScriptingDefineSymbols.Place(root);
        root.AddComponent<Platform.AppTrackingTransparency>();
        var screen = root.AddComponent<BootScreen>();
        // The progress screen is made first because the initialization component takes it as its
        // progress target.
        root.AddComponent<InitializationScene>().progress = screen;

        var canvas = UIFactory.Canvas("Boot Canvas", sortingOrder: 10);
        UIControlInputModule.CreateEventSystem();
        // Enter and the pad's confirm button reach the skip and next buttons through the screen's layer.
        FocusLayer.Attach(canvas.GameObject, FocusLayer.SCREEN);
        var intro = canvas.GameObject.AddComponent<IntroShow>();
        // List order is studio first, game second. The studio's picture already contains its
        // subtitle, so "w o r k s" appears only in the lettered fallback, while the tagline is
        // written in both cases.
        intro.images.Add(Logo(canvas.GameObject, "Studio Logo", "LANTERNMOTH", "w o r k s", InterfaceArt.STUDIO_LOGO, pictureHasSubtitle: true));
        intro.images.Add(Logo(canvas.GameObject, "Game Logo", "Quorvel", TitleTexts.Tagline.Shown, InterfaceArt.TITLE_LOGO, pictureHasSubtitle: false));
        // The cards are loaded only when they are due. The field ends up null in two cases: the
        // prologue is not to be shown, or the loaded list is empty.
        intro.prologue = PrologueCards.ShouldShow ? Prologue(canvas.GameObject, PrologueCards.Load()) : null;

        // The click only sets a flag on the intro; nothing is skipped inside the handler itself.
        var skip = FrontendStyle.Button(canvas.GameObject, MenuUITranslations.rowIds.CONTROLS_SKIP, () => intro.click = true);
        skip.RectTransform.Place(new Vector2(1f, 1f), new Vector2(260, 70), new Vector2(-48, -48));
        intro.button = skip.GameObject;

        var version = UIFactory.Text(canvas.GameObject, "", 24, FrontendStyle.Theme, "Version");
        version.RectTransform.Place(new Vector2(0f, 1f), new Vector2(400, 40), new Vector2(32, -24));
        version.Color = FrontendStyle.Theme.MutedText;
        FontReceiverObject.Give(version, FontQuorvel.OrkneyRegular);
        canvas.GameObject.AddComponent<CurrentVersion>().tmp = version;
    }

    /// <summary>The places behind the prologue cards, in card order: the canals, Candle Hill, the crypt, the city's bells.</summary>
    private static readonly string[] PROLOGUE_STILLS = ["bg_narrows", "bg_candlehill", "bg_crypt", "bg_belltower"];

    /// <summary>The first launch's prologue cards with their next button, inactive until the logos end, each over a still of its place.</summary>
    private static Intro? Prologue(GameObject parent, PrologueCards prologue)
    {
        // Checked before anything is created, so an empty list leaves no bare holder or lone next
        // button in the scene.
        if (prologue.cards.Count == 0)
        {
            return null;
        }

        var holder = UIFactory.Element("Prologue", parent).Stretch();
        // Switched off before the sequence and its cards are added, while they are still
        // incomplete.
        holder.GameObject.SetActive(false);
        var sequence = holder.GameObject.AddComponent<Intro>();
        for (var i = 0; i < prologue.cards.Count; i++)
        {
            var card = UIFactory.Element($"Card {i}", holder.GameObject).Stretch();
            sequence.images.Add(card.GameObject.AddComponent<CanvasGroup>());
            // The remainder wraps the stills round when there are more cards than pictures: with
            // four stills, card 3 gets the belltower and card 4 gets index 0, the narrows, again.
            Backdrop.Add(card.GameObject, PROLOGUE_STILLS[i % PROLOGUE_STILLS.Length], 0.42f);
            var text = UIFactory.Text(card.GameObject, PrologueCards.Shown(prologue.cards[i]), 46, FrontendStyle.Theme, "Text");
            text.Color = FrontendStyle.Parchment;
            FontReceiverObject.Give(text, FontQuorvel.AveriaSerifLibreRegular);
            text.WordWrap = true;
            text.HorizontalAlignment = HorizontalAlignment.Center;
            text.VerticalAlignment = VerticalAlignment.Middle;
            text.RectTransform.Place(new Vector2(0.5f, 0.45f), new Vector2(1200, 360));
        }

        // The button hangs from the holder and not from a card, so one button serves the whole
        // sequence and is outside each card's own canvas group.
        var next = FrontendStyle.Button(holder.GameObject, MenuUITranslations.rowIds.MENU_CONTINUE, sequence.OnClick);
        next.RectTransform.Place(new Vector2(0.5f, 0.8f), new Vector2(320, 70));
        sequence.button = next.GameObject;
        // Stored as a callback, not called: building the scene does not by itself mark the
        // prologue as seen.
        sequence.onShown = PrologueCards.MarkSeen;
        return sequence;
    }

    // The generated picture when it is there (the game's title keeps its line of text under it); the
    // lettering drawn in the interface's fonts when it is not.
    private static CanvasGroup Logo(GameObject parent, string name, string title, string subtitle, string picture, bool pictureHasSubtitle)
    {
        var logo = UIFactory.Element(name, parent).Stretch();
        // The group sits on the logo's root, so the picture and caption, or the title, rule and
        // subtitle, are governed together by the one group that is returned.
        var group = logo.GameObject.AddComponent<CanvasGroup>();
        if (ContentSprites.Get(picture) is { } sprite)
        {
            var image = UIFactory.Element("Picture", logo.GameObject).GameObject.AddComponent<Image>();
            image.Sprite = sprite;
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            image.RectTransform.Place(new Vector2(0.5f, 0.47f), new Vector2(1200, 440));
            if (!pictureHasSubtitle)
            {
                var caption = UIFactory.Text(logo.GameObject, subtitle, 40, FrontendStyle.Theme, "Subtitle");
                caption.HorizontalAlignment = HorizontalAlignment.Center;
                caption.Color = FrontendStyle.Parchment;
                caption.RectTransform.Place(new Vector2(0.5f, 0.7f), new Vector2(1000, 60));
                FontReceiverObject.Give(caption, FontQuorvel.OrkneyRegular);
            }

            return group;
        }

        // Reached only without a picture. The three parts stack downward by their anchors: title
        // at 0.45, rule at 0.55, subtitle at 0.61 of the height.
        var titleText = UIFactory.Text(logo.GameObject, title, 140, FrontendStyle.Theme, "Title");
        FontReceiverObject.Give(titleText, FontQuorvel.AveriaSerifLibreRegular);
        titleText.Color = FrontendStyle.Gold;
        titleText.HorizontalAlignment = HorizontalAlignment.Center;
        titleText.RectTransform.Place(new Vector2(0.5f, 0.45f), new Vector2(1400, 180));
        var line = UIFactory.Element("Rule", logo.GameObject, new Vector2(520, 3));
        line.Place(new Vector2(0.5f, 0.55f), new Vector2(520, 3));
        line.GameObject.AddComponent<Image>().Color = FrontendStyle.Blood;
        var subtitleText = UIFactory.Text(logo.GameObject, subtitle, 40, FrontendStyle.Theme, "Subtitle");
        subtitleText.HorizontalAlignment = HorizontalAlignment.Center;
        subtitleText.Color = FrontendStyle.Parchment;
        subtitleText.RectTransform.Place(new Vector2(0.5f, 0.61f), new Vector2(1000, 60));
        FontReceiverObject.Give(subtitleText, FontQuorvel.OrkneyRegular);
        return group;
    }
}
