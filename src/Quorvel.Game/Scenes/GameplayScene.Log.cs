/*
 * Builds the conversation's log: an opaque panel with a title, a scrolling column of lines and a
 * column of held traits beside it. BuildLog lays out the panel and gives the LogUI it returns two
 * delegates instead of finished rows: CreateLogLine, which makes one line under a given parent,
 * and the action from BuildTraitsSection. That action looks up the traits manager when it runs and
 * lends it the heading, the list and CreateTraitLine. Rows are therefore made when the delegates
 * are called, not while the scene is built.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Layout;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation.Log;
using Quorvel.Game.Interface;
using Quorvel.Game.Journal;
using Quorvel.Game.Localization;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Scenes;

internal static partial class GameplayScene
{
    /// <summary>The log panel over the conversation (its open button is among the screen buttons).</summary>
    private static LogUI BuildLog(GameObject ui)
    {
        // Opaque: the line it was opened over must not show through it.
        var layer = UIFactory.Panel(ui, "Log", FrontendStyle.Ink, FrontendStyle.Theme);
        // Takes the pointer over its whole area, so clicks do not reach the conversation
        // underneath.
        layer.RaycastTarget = true;
        var title = FrontendStyle.Label(layer.GameObject, Row.LOG_LOG, 56, FontQuorvel.AveriaSerifLibreRegular);
        title.Color = FrontendStyle.Gold;
        title.HorizontalAlignment = HorizontalAlignment.Center;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1400, 80), new Vector2(0, 40), new Vector2(0.5f, 0f));
        var scroll = UIFactory.ScrollView(layer.GameObject, FrontendStyle.Theme, spacing: 22);
        // Left, top, right, bottom. The traits column covers 160 to 520 units from the right edge
        // (160 offset plus 360 width), so 560 leaves a gap of 40 between it and the lines.
        scroll.RectTransform.Stretch(160, 140, 560, 140);
        scroll.GetComponent<Image>()!.Color = Color.Clear;
        // The log is looked up at the click, as the LogUI is added further down; with no manager
        // or log the click does nothing.
        var close = FrontendStyle.Button(layer.GameObject, Row.MENU_BACK, () => GameplayManager.Instance?.logUI?.Hide());
        close.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(320, 80), new Vector2(0, -40), new Vector2(0.5f, 1f));

        var log = layer.GameObject.AddComponent<LogUI>();
        log.scrollRect = scroll;
        log.linesParent = scroll.Content;
        log.lineTemplate = CreateLogLine;
        log.createTraits = BuildTraitsSection(layer.GameObject);
        return log;
    }

    // The traits held, beside the lines; the scene's traits manager (built later) fills it each time the log opens.
    private static Action BuildTraitsSection(GameObject panel)
    {
        var column = UIFactory.Element("Traits", panel);
        column.Place(new Vector2(1f, 0f), new Vector2(360, 700), new Vector2(-160, 140), new Vector2(1f, 0f));
        var heading = UIFactory.Text(column.GameObject, "", 36, FrontendStyle.Theme, "Traits Heading");
        FontReceiverObject.Give(heading, FontQuorvel.AveriaSerifLibreRegular);
        heading.Color = FrontendStyle.Gold;
        heading.RectTransform.Place(Vector2.Zero, new Vector2(360, 56));
        var list = UIFactory.Element("Trait List", column.GameObject);
        list.Stretch(0, 70, 0, 0);
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 12;
        layout.ControlChildWidth = true;
        layout.ChildForceExpandWidth = true;
        // The manager is searched for on each call; if none is found the column stays as it was.
        // The ??= assignments wire it on the first call and keep that wiring later, while
        // CreateTraits runs every time.
        return () =>
        {
            if (GameObject.FindObjectOfType<TraitsManager>() is not { } traits)
            {
                return;
            }

            traits.nameTXT ??= heading;
            traits.traitContainer ??= list.GameObject;
            traits.createTraitLine ??= CreateTraitLine;
            traits.CreateTraits();
        };
    }

    private static TraitLineUI CreateTraitLine(GameObject parent)
    {
        var rect = UIFactory.Element("Trait", parent, new Vector2(360, 44));
        var line = rect.GameObject.AddComponent<TraitLineUI>();
        line.label = UIFactory.Text(rect.GameObject, "", 30, FrontendStyle.Theme, "Trait Name");
        FontReceiverObject.Give(line.label, FontQuorvel.OrkneyMedium);
        line.label.RectTransform.Stretch();
        return line;
    }

    private static LogLineUI CreateLogLine(GameObject parent)
    {
        var rect = UIFactory.Element("Log Line", parent, new Vector2(1400, 100));
        var column = rect.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 4;
        column.ControlChildWidth = true;
        column.ChildForceExpandWidth = true;
        column.ControlChildHeight = true;
        // The 100 given above is only a starting height: the fitter sets the row to the preferred
        // height of its two texts, so a long wrapped speech makes a taller row.
        rect.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var line = rect.GameObject.AddComponent<LogLineUI>();
        line.header = UIFactory.Text(rect.GameObject, "", 30, FrontendStyle.Theme, "Speaker");
        FontReceiverObject.Give(line.header, FontQuorvel.OrkneyBold);
        line.header.Color = FrontendStyle.Gold;
        line.speech = UIFactory.Text(rect.GameObject, "", 32, FrontendStyle.Theme, "Speech");
        FontReceiverObject.Give(line.speech, FontQuorvel.OrkneyRegular);
        line.speech.WordWrap = true;
        // TermLinkOpener sits on this text and needs it to be a raycast target to get the pointer.
        line.speech.RaycastTarget = true;
        line.speech.GameObject.AddComponent<TermLinkOpener>();
        line.narratorColor = FrontendStyle.Parchment.WithAlpha(0.8f);
        line.standardColor = Color.White;
        return line;
    }
}
