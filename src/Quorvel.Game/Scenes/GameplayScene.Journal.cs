/*
 * Builds the journal and what hangs on it: the tabbed screen, the update notices, the hint over
 * hovered terms, the store components and the rating prompt. BuildJournal is the way in. It
 * creates one DictionaryController, loads its database, then hands that same controller to the
 * dialogue line, the log, the first notice and the screen. The dialogue box and the log are looked
 * up under the ui object, so they have to be built before it runs. Results are left on the
 * GameplayManager, and on the TimeController when the root has one.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation.DialogueBox;
using Quorvel.Game.Conversation.Log;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Effects;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Journal;
using Quorvel.Game.Localization;
using Quorvel.Game.Platform;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Scenes;

internal static partial class GameplayScene
{
    /// <summary>The journal (controller, screen, notices, term links in the dialogue box), traits and platform services.</summary>
    private static void BuildJournal(GameObject root, GameObject ui, GameplayManager manager)
    {
        // The returned manager is not kept; the call is made so that one exists before the
        // achievement and store pieces below are added.
        PlatformManager.GetOrCreate();
        Add<QuestAchievements>(root, "QuestAchievements").finishedQuests = QuestAchievements.ForMainQuests();
        manager.quorvelAchievementChecker = new QuorvelBothEndingsAchievementChecker();
        manager.achievementChecker = new AchievementChecker { clanList = ClanList.Load() };
        BuildStores(root);
        var journal = Add<DictionaryController>(root, "DictionaryController");
        // The database goes in before the journal is handed to anything else, so the line, log,
        // notices and screen are all wired to a filled journal.
        journal.ChangeDictionaryDatabase(DictionaryDatabase.Load());
        Add<TraitsManager>(root, "TraitsManager");

        // Unlike the log search below, this one does not ask for inactive objects, so the dialogue
        // line must be active at this point. If none is found, the term links and their hint are
        // skipped without an error.
        if (ui.GetComponentInChildren<LinePresenter>() is { } presenter)
        {
            presenter.processLineText = journal.ProcessText;
            if (presenter.lineText is { } line)
            {
                // The opener and the hover selector both work from the pointer, so the line itself
                // has to be a raycast target.
                line.RaycastTarget = true;
                var opener = line.GameObject.AddComponent<TermLinkOpener>();
                opener.dictionaryController = journal;
                opener.onlyUnread = true;
                var hover = line.GameObject.AddComponent<TextSelector>();
                hover.links = new TermLinkTexts(journal);
                hover.popup = BuildTermHint(ui);
            }
        }

        if (ui.GetComponentInChildren<LogUI>(includeInactive: true) is { } log)
        {
            log.linkTerms = journal.LinkUnlockedTerms;
        }

        Notice<DictionaryUpdatedUI>(ui, Row.DICTIONARY_UPDATEDPOPUP, slot: 0).dictionaryController = journal;
        Notice<TraitUpdateUI>(ui, Row.TRAIT_UPDATEDPOPUP, slot: 1);
        // The journal's corner button reads this field only when clicked, and with a null check,
        // so it can be built before the screen exists.
        manager.dictionaryUi = BuildJournalScreen(ui, journal);
        BuildRatePrompt(ui, root);
    }

    // The journal's tabs ("journal-tab" in translations/boxes.json: the label is the tab less its padding).
    private static readonly Vector2 JOURNAL_TAB = new(280, 70);
    private const float JOURNAL_TAB_FONT_SIZE = 34;

    private static DictionaryUI BuildJournalScreen(GameObject ui, DictionaryController journal)
    {
        var box = FrontendStyle.Dialog(ui, "Journal", new Vector2(1600, 880));
        // Dialog returns the framed box, and its parent is the layer around it. The screen, the
        // tabbed window and the opening selection all sit on that layer, while the visible pieces
        // go in the box.
        var layer = box.Parent!.GameObject;
        var screen = layer.AddComponent<DictionaryUI>();
        screen.dictionaryController = journal;
        var heading = FrontendStyle.Label(box.GameObject, Row.DICTIONARY_DICTIONARY, 52, FontQuorvel.AveriaSerifLibreRegular);
        heading.Color = FrontendStyle.Gold;
        heading.RectTransform.Place(Vector2.Zero, new Vector2(700, 70), new Vector2(50, 30));

        var page = box.GameObject.AddComponent<DictionaryDescriptionPanel>();
        page.titleText = UIFactory.Text(box.GameObject, "", 44, FrontendStyle.Theme, "Entry Title");
        FontReceiverObject.Give(page.titleText, FontQuorvel.AveriaSerifLibreRegular);
        page.titleText.Color = FrontendStyle.Gold;
        // The page starts at 700, right of the entry list, which runs from 50 to 670. With a width
        // of 860 it ends at 1560, inside the 1600-wide box.
        page.titleText.RectTransform.Place(Vector2.Zero, new Vector2(860, 70), new Vector2(700, 190));
        page.descritpionText = UIFactory.Text(box.GameObject, "", 32, FrontendStyle.Theme, "Entry Description");
        page.descritpionText.WordWrap = true;
        FontReceiverObject.Give(page.descritpionText, FontQuorvel.OrkneyRegular);
        page.descritpionText.RectTransform.Place(Vector2.Zero, new Vector2(860, 560), new Vector2(700, 280));
        screen.dictionaryDescription = page;

        // The order matters: BuildJournalTabs pairs these with its labels by index, and the first
        // one is the tab the journal opens on.
        DictionaryTab[] tabs = [JournalTab<NewTab>(box.GameObject), JournalTab<UnreadTab>(box.GameObject), JournalTab<AllTab>(box.GameObject)];
        BuildJournalTabs(box.GameObject, layer, screen, tabs);

        var close = FrontendStyle.Button(box.GameObject, Row.MENU_BACK, screen.Hide);
        close.RectTransform.Place(new Vector2(1f, 1f), new Vector2(300, 76), new Vector2(-50, -30), new Vector2(1f, 1f));
        // Setup comes after the controller, the description page, the tabs and their buttons are
        // assigned, so it works on a complete screen.
        screen.Setup();
        return screen;
    }

    // The headers mark the open tab; keys and pads switch tabs by moving along them (a tabbed window), and
    // the journal opens on its first tab.
    private static void BuildJournalTabs(GameObject box, GameObject layer, DictionaryUI screen, DictionaryTab[] tabs)
    {
        // One label per tab, in the same order as the tabs array. The loop runs over the tabs, so
        // adding a tab without a label here would throw an index error.
        Row[] labels = [Row.DICTIONARY_NEW, Row.DICTIONARY_UNREAD, Row.DICTIONARY_ALL];
        var headers = new List<MainMenuTabButton>();
        for (var i = 0; i < tabs.Length; i++)
        {
            // A for loop has a single variable that its lambdas share. Without this copy every
            // header would call Show(3), the value of i once the loop has ended.
            var number = i;
            var header = UIFactory.Button<MainMenuTabButton>(box, MenuText.Get(labels[i]), FrontendStyle.Theme, labels[i].ToString());
            var label = header.GameObject.GetComponentInChildren<RichText>(includeInactive: true)!;
            FrontendStyle.Translated(label, labels[i], FontQuorvel.OrkneyMedium);
            FrontendStyle.KeepTabSize(label, JOURNAL_TAB_FONT_SIZE);
            header.GameObject.AddComponent<Audio.ButtonSoundPlayer>();
            header.onClick.AddListener(() => screen.Show(number));
            header.highlight = FrontendStyle.Mark(header.GameObject, "Open");
            // Each header starts 290 after the one before (280 wide plus a gap of 10): 50, 340 and
            // 630.
            header.RectTransform.Place(Vector2.Zero, JOURNAL_TAB, new Vector2(50 + (i * (JOURNAL_TAB.X + 10)), 110));
            tabs[i].tabButton = header;
            // Tabs and buttons are appended together, so that one index names a tab and its header
            // in both lists.
            screen.tabs.Add(tabs[i]);
            screen.buttons.Add(header);
            headers.Add(header);
        }

        // This needs a second pass, because a header's list holds the highlights of the others and
        // those exist only once the first loop is done. With three headers, each gets two.
        foreach (var header in headers)
        {
            header.othersHighlights = [.. headers.Where(other => other != header).Select(other => other.highlight!)];
        }

        var window = layer.AddComponent<TabbedWindow>();
        window.buttons = [.. headers];
        window.tabs = [.. tabs.Select(tab => tab.GameObject)];
        // The window reports the selected header's object, which is turned back into its index:
        // the third header gives Show(2). The object must be one of the window's buttons, since
        // FindIndex returns -1 for anything else.
        window.OnSelected.AddListener(selected => screen.Show(window.buttons.FindIndex(button => button.GameObject == selected)));
        var opening = layer.AddComponent<SelectedButtonUI>();
        opening.button = headers[0];
        opening.highlight = headers[0].highlight;
    }

    // The hint a hovered term shows at the pointer: a small box just above it, clear of the hovered line,
    // which never takes the pointer. The text selector moves the holder; the box keeps its place on it.
    private static RectTransform BuildTermHint(GameObject ui)
    {
        // The holder has no size, so it acts as a single point to move about, and the box hangs
        // from it at a fixed offset.
        var holder = UIFactory.Element("Term Hint", ui, Vector2.Zero);
        holder.Pivot = Vector2.Zero;
        var hint = UIFactory.Box(holder.GameObject, "Box", FrontendStyle.Theme with { Panel = Color.FromHex("#15111AF2") });
        hint.RaycastTarget = false;
        // The box is held by its bottom left corner, 40 left of the holder's point and 34 above
        // it. It therefore covers -40 to 520 across and -110 to -34 down.
        hint.RectTransform.Place(Vector2.Zero, new Vector2(560, 76), new Vector2(-40, -34), new Vector2(0f, 1f));
        var text = UIFactory.Text(hint.GameObject, "", 26, FrontendStyle.Theme, "Hint");
        text.WordWrap = true;
        // The text area is 520 by 60 after the margins, so a longer hint shrinks from 26 towards
        // 18 to fit.
        text.AutoSize = true;
        text.MinFontSize = 18;
        text.MaxFontSize = 26;
        text.RaycastTarget = false;
        text.VerticalAlignment = Engine.Text.VerticalAlignment.Middle;
        text.RectTransform.Stretch(20, 8, 20, 8);
        FontReceiverObject.Give(text, FontQuorvel.OrkneyRegular);
        holder.GameObject.SetActive(false);
        return holder;
    }

    private static T JournalTab<T>(GameObject box)
        where T : DictionaryTab, new()
    {
        var scroll = UIFactory.ScrollView(box, FrontendStyle.Theme, 10);
        // Every tab's list takes the same rectangle, so only one of them should be showing at a
        // time. The tab component sits on the scroll view's own object, which is what the tabbed
        // window gets as its page.
        scroll.RectTransform.Place(Vector2.Zero, new Vector2(620, 640), new Vector2(50, 200));
        scroll.Content!.GameObject.Name = "Content";
        var tab = scroll.GameObject.AddComponent<T>();
        tab.contentTransform = scroll.Content.GameObject;
        // The tab keeps this as a factory and makes its entry buttons through it, so their look is
        // decided here and not in the tab classes.
        tab.createEntryButton = (parent, title) =>
        {
            var button = FrontendStyle.FocusButton<MainMenuButton>(parent, title, "Entry");
            button.RectTransform.SizeDelta = new Vector2(580, 64);
            var label = button.GameObject.GetComponentInChildren<RichText>(includeInactive: true)!;
            label.GameObject.Name = "Text";
            FontReceiverObject.Give(label, FontQuorvel.OrkneyMedium);
            return button;
        };
        return tab;
    }

    // The notices share the corner buttons' row, so they never lie over a choice, its confirmation or the speaker.
    private static T Notice<T>(GameObject ui, Row row, int slot)
        where T : TimedNotice, new()
    {
        // One width for all notices, because PlaceInTopRow multiplies the slot by it. Slot 0
        // stands 848 from the right edge and slot 1 at 848 + 516 = 1364; differing widths could
        // make neighbours overlap.
        const float WIDTH = 500;
        var panel = UIFactory.Panel(ui, typeof(T).Name, Color.FromHex("#15111AE6"), FrontendStyle.Theme);
        panel.RaycastTarget = false;
        PlaceInTopRow(panel.RectTransform, slot, WIDTH);
        var label = FrontendStyle.Label(panel.GameObject, row, 30);
        label.Color = FrontendStyle.Gold;
        label.HorizontalAlignment = Engine.Text.HorizontalAlignment.Center;
        label.VerticalAlignment = Engine.Text.VerticalAlignment.Middle;
        label.RectTransform.Stretch(12, 8, 12, 8);
        // The notice starts transparent but active, unlike the panels that start switched off.
        // That is why its panel must not take the pointer.
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        var fade = panel.GameObject.AddComponent<AlphaAnimator>();
        fade.showAnimationTime = 0.4f;
        fade.hideAnimationTime = 0.6f;
        // The notice component is added last, when the canvas group and the fade are already on
        // the same object.
        return panel.GameObject.AddComponent<T>();
    }

    // The stores' and consoles' pieces: present, and doing nothing on the desktop (the console ones remove
    // or switch off their own objects as they wake).
    private static void BuildStores(GameObject root)
    {
        var stores = new GameObject("Stores", root);
        stores.AddComponent<GogGalaxyManager>();
        stores.AddComponent<GogController>();
        stores.AddComponent<DmmManager>();
        stores.AddComponent<Persistence.Ps4Autosaver>();
        stores.AddComponent<Persistence.SwitchAutosaver>();
        // The three console pieces get an object each, so one that removes or switches off its
        // object leaves the others and the store components in place.
        new GameObject("Console Engagement", stores).AddComponent<XboxOneEngagement>();
        new GameObject("Console Profile", stores).AddComponent<XboxOneChangeProfileController>();
        new GameObject("Console Reengagement", stores).AddComponent<XboxOneReengagementController>();
    }

    private static void BuildRatePrompt(GameObject ui, GameObject root)
    {
        var rate = Add<RateAppGame>(root, "RateAppGame");
        var box = FrontendStyle.Dialog(ui, "Rate Prompt", new Vector2(900, 420));
        var header = FrontendStyle.Label(box.GameObject, Row.UI_RATEAPP_HEADER, 36);
        header.WordWrap = true;
        header.HorizontalAlignment = Engine.Text.HorizontalAlignment.Center;
        header.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(800, 200), new Vector2(0, 40), new Vector2(0.5f, 0f));
        var okay = FrontendStyle.Button(box.GameObject, Row.UI_RATEAPP_OKAY, rate.Rate);
        // The store page, where this build has one (none is configured here: the button only rates).
        var store = okay.GameObject.AddComponent<OpenUrlController>();
        store.url = "";
        // A second listener on the same button: a click runs both rate.Rate and this one.
        okay.onClick.AddListener(store.OpenURL);
        okay.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(340, 80), new Vector2(-190, -40), new Vector2(0.5f, 1f));
        var later = FrontendStyle.Button(box.GameObject, Row.UI_RATEAPP_LATER, rate.Later);
        // The buttons are 340 wide and centred 190 to either side of the middle, which leaves a
        // gap of 40 between them.
        later.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(340, 80), new Vector2(190, -40), new Vector2(0.5f, 1f));
        // The popup is the whole layer and not just the framed box, so switching it off hides
        // everything the dialog drew.
        rate.RatePopup = box.Parent!.GameObject;
        // This product's pictures: the framed box and buttons the prompt is built with.
        rate.RatePopup.AddComponent(new RateAppManager
        {
            RatePopup = rate.RatePopup,
            BackgroundImg = box.GetComponent<Image>(),
            RateButtonImg = okay.GetComponent<Image>(),
            LaterButtonImg = later.GetComponent<Image>(),
            QuRvBckg = box.GetComponent<Image>()?.Sprite,
            QuRvRateButton = okay.GetComponent<Image>()?.Sprite,
            QuRvLaterButton = later.GetComponent<Image>()?.Sprite,
        });
        rate.RatePopup.SetActive(false);
        // The clock must already stand under the root and be active; otherwise it gets no
        // reference to the prompt.
        if (root.GetComponentInChildren<TimeController>() is { } clock)
        {
            clock.rateAppGame = rate;
        }
    }
}
