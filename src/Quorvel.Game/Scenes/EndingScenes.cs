/*
 * Builds the three screens that can follow a campaign, each by its own independent method that
 * places the common components, a canvas and an event system before its own content. The end
 * screen shows the title and leads to the credits through its button. The game over screen joins a
 * video, a still and a line of text under one controller, and the credits screen hands a column of
 * lines to a controller along with a skip prompt and a loading sign. EndTitle and StudioLogo cope
 * with missing pictures: the first writes the name instead, the second adds nothing.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Layout;
using Quorvel.Game.Effects;
using Quorvel.Game.Frontend.Boot;
using Quorvel.Game.Frontend.Ending;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Video;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Scenes;

/// <summary>The scenes after a campaign: its end, the game over, and the credits.</summary>
internal static class EndingScenes
{
    public static void BuildEnd()
    {
        Variants.ScriptingDefineSymbols.Place();
        Conversation.KessikDialogueManagerDisposer.Place();
        var canvas = UIFactory.Canvas("End Canvas");
        UIControlInputModule.CreateEventSystem();
        var screen = UIFactory.Panel(canvas.GameObject, "End", FrontendStyle.Ink, FrontendStyle.Theme).GameObject;
        screen.AddComponent<FadeScreen>();
        Backdrop.Add(screen, "bg_riverdawn", 0.55f);
        EndTitle(screen);
        // Loads by scene name, and only on a click, since the call is inside the lambda.
        var next = FrontendStyle.Button(screen, Row.MENU_CREDITS, () => SceneManager.LoadScene(SceneNames.CREDITS));
        next.RectTransform.Place(new Vector2(0.5f, 0.7f), new Vector2(460, 80));
        screen.AddComponent<QuitGame>();
        // The screen fades in from nothing, so no control is on show when it takes the focus: name the one it opens on.
        screen.GetComponent<FocusLayer>()!.preferredSelection = () => next.GameObject;
    }

    // The title picture dissolving in over the end screen, or the name in the title font without the picture.
    private static void EndTitle(GameObject screen)
    {
        if (ContentSprites.Get(InterfaceArt.TITLE_LOGO) is { } logo)
        {
            var picture = UIFactory.Element("Title", screen);
            picture.Place(new Vector2(0.5f, 0.42f), new Vector2(1120, 352));
            // The image is configured before it is attached, and RaycastTarget is off so the title
            // does not take pointer input.
            var image = picture.GameObject.AddComponent(new ShaderImage { Sprite = logo, RaycastTarget = false });
            // The animator gets its own new material and its image list before it joins the
            // object, so it is never attached without something to reveal.
            var reveal = new GameplayMenuAnimator { material = new ShaderMaterial(EffectShaders.ALPHA_REVEAL) };
            reveal.images.Add(image);
            picture.GameObject.AddComponent(reveal);
            return;
        }

        // Stands at the same centre as the picture would, 0.42 down the screen, so the button
        // below at 0.7 suits both versions.
        var title = UIFactory.Text(screen, "Quorvel", 160, FrontendStyle.Theme, "Title");
        FontReceiverObject.Give(title, FontQuorvel.AveriaSerifLibreRegular);
        title.Color = FrontendStyle.Gold;
        title.HorizontalAlignment = HorizontalAlignment.Center;
        title.RectTransform.Place(new Vector2(0.5f, 0.42f), new Vector2(1400, 220));
    }

    // The studio's picture heads the credits, lit a little brighter than the texts under it.
    private static void StudioLogo(GameObject content)
    {
        // Without the picture nothing is added, not even an empty element, so the credits column
        // begins directly with its first line of text.
        if (ContentSprites.Get(InterfaceArt.STUDIO_LOGO) is not { } logo)
        {
            return;
        }

        // Given a size but no position: its parent is the credits' vertical layout, which places
        // it in the column.
        var picture = UIFactory.Element("Studio Logo", content, new Vector2(500, 210));
        // A new material for this image alone, so the brightening set below is not shared with
        // other pictures through a common instance.
        picture.GameObject.AddComponent(new ShaderImage { Sprite = logo, Material = new ShaderMaterial(EffectShaders.COLOR_ADJUST), RaycastTarget = false });
        var look = picture.GameObject.AddComponent<ShaderProvider>();
        look.Emission = true;
        look.EmissionPower = 0.25f;
    }

    public static void BuildGameOver()
    {
        Variants.ScriptingDefineSymbols.Place();
        Conversation.KessikDialogueManagerDisposer.Place();
        var canvas = UIFactory.Canvas("Game Over Canvas");
        UIControlInputModule.CreateEventSystem();
        var video = UIFactory.Element("Game Over Video", canvas.GameObject).Stretch();
        // The video object stays inactive while its components are added and joined, and is
        // switched on only after the controller has all its references. Keep new wiring between
        // these two steps.
        video.GameObject.SetActive(false);
        var image = video.GameObject.AddComponent<Image>();
        // Covers the whole area without distorting the clip, at the price of cutting off what does
        // not fit the screen's shape.
        image.ScaleToCover = true;
        image.Color = FrontendStyle.Ink;
        var player = video.GameObject.AddComponent<VideoPlayerController>();
        // The clip's own still takes over when the clip ends, so the words never stand on black.
        var still = Backdrop.Add(video.GameObject, "gameover_loop", 1f);
        // The words hang from the canvas and not from the video object, so switching that object
        // off and on does not touch them.
        var words = UIFactory.Text(canvas.GameObject, "", 64, FrontendStyle.Theme, "Game Over Text");
        FontReceiverObject.Give(words, FontQuorvel.AveriaSerifLibreRegular);
        words.Color = FrontendStyle.Parchment;
        words.HorizontalAlignment = HorizontalAlignment.Center;
        words.WordWrap = true;
        words.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1500, 300));
        var animation = words.GameObject.AddComponent<GameOverAnimation>();
        // The controller lives on the video object but also drives the text through its animator,
        // so it needs references to both branches.
        var controller = video.GameObject.AddComponent<GameOverController>();
        controller.videoPlayerController = player;
        controller.textAnimator = animation;
        controller.screen = image;
        controller.still = still;
        video.GameObject.SetActive(true);
        canvas.GameObject.AddComponent<QuitGame>();
    }

    public static void BuildCredits()
    {
        Variants.ScriptingDefineSymbols.Place();
        Conversation.KessikDialogueManagerDisposer.Place();
        var canvas = UIFactory.Canvas("Credits Canvas");
        UIControlInputModule.CreateEventSystem();
        var screen = UIFactory.Panel(canvas.GameObject, "Credits", FrontendStyle.Ink, FrontendStyle.Theme).GameObject;
        // Placed on the screen's root, so the backdrop, the lines, the prompt and the loading sign
        // all fall under the group given to the controller for the exit.
        var exitGroup = screen.AddComponent<CanvasGroup>();
        Backdrop.Add(screen, "menu_loop", 0.35f);
        var controller = screen.AddComponent<CreditsController>();
        controller.canvasGroupExit = exitGroup;

        var content = UIFactory.Element("Content", screen, new Vector2(1400, 10));
        // The anchor is the bottom edge of the screen and the pivot the top of the column, so the
        // credits begin just below the visible area and grow downward from there. The height of 10
        // is only a starting value.
        content.Place(new Vector2(0.5f, 1f), new Vector2(1400, 10), Vector2.Zero, new Vector2(0.5f, 0f));
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 14;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        // Takes the height from the layout's preferred size, so the column grows with the number
        // of lines while the width stays at 1400.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // Called before the lines are added because the layout stacks its children in order;
        // later, the logo would end up under the texts.
        StudioLogo(content.GameObject);
        foreach (var (text, heading) in CreditsText.Load())
        {
            var line = UIFactory.Text(content.GameObject, text, heading ? 52 : 36, FrontendStyle.Theme, "Line");
            line.HorizontalAlignment = HorizontalAlignment.Center;
            // The row is higher than its letters: 90 for a heading of size 52, 54 for a plain line
            // of size 36. Change the font size and the row height together.
            line.RectTransform.SizeDelta = new Vector2(1400, heading ? 90 : 54);
            if (heading)
            {
                line.Color = FrontendStyle.Gold;
            }

            FontReceiverObject.Give(line, heading ? FontQuorvel.AveriaSerifLibreRegular : FontQuorvel.OrkneyRegular);
        }

        controller.content = content;
        var prompt = UIFactory.Element("Skip Prompt", screen, new Vector2(520, 70));
        prompt.Place(new Vector2(1f, 1f), new Vector2(520, 70), new Vector2(-40, -30), new Vector2(1f, 1f));
        // The group wraps the prompt's button, so the controller can treat the prompt as one unit,
        // apart from the group of the whole screen.
        controller.skipPrompt = prompt.GameObject.AddComponent<CanvasGroup>();
        var skip = FrontendStyle.Button(prompt.GameObject, Row.CREDITS_HOLDTOSKIP, controller.Skip);
        // Fills the prompt's 520 by 70 rectangle, so size and place are set on the prompt alone.
        skip.RectTransform.Stretch();

        var throbber = UIFactory.Element("Loading", screen, new Vector2(72, 72));
        // With a centre pivot the offset refers to the middle of the sign: 80 - 72 / 2 leaves 44
        // to the left and bottom edges, and a rotation would turn it in place.
        throbber.Place(new Vector2(0f, 1f), new Vector2(72, 72), new Vector2(80, -80), new Vector2(0.5f, 0.5f));
        throbber.GameObject.AddComponent<Image>().Sprite = ThrobberRing.Sprite;
        throbber.GameObject.AddComponent<LoadingThrobber>();
        // Hidden from the start and handed to the controller, which holds the reference needed to
        // show it.
        throbber.GameObject.SetActive(false);
        controller.loadingThrobber = throbber.GameObject;
    }
}
