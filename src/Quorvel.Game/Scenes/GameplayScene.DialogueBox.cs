using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.DialogueBox;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Frontend;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Scenes;

internal static partial class GameplayScene
{
    /// <summary>The dialogue box: a click continues; the line text follows the text-size and typing-speed settings.</summary>
    private static void BuildDialogueBox(GameObject screen, ConversationView view)
    {
        var box = UIFactory.Box(screen, "Dialogue Box", FrontendStyle.Theme with { Panel = FrontendStyle.Veil });
        box.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(1600, 300), new Vector2(0, -40), new Vector2(0.5f, 1f));
        var boxButton = box.GameObject.AddComponent<Button>();
        boxButton.Transition = Transition.None;
        // A click continues; the box never holds the selection, which belongs to the choices.
        boxButton.Navigation = Navigation.None;
        boxButton.onClick.AddListener(view.Continue);

        // The view saves once per continue; the sound player only sounds.
        box.GameObject.AddComponent<Audio.ContinueButtonSoundPlayer>();
        view.dialogueBox = box.GameObject;

        var speaker = UIFactory.Text(box.GameObject, "", 36, FrontendStyle.Theme, "Speaker");
        speaker.Color = FrontendStyle.Gold;
        FontReceiverObject.Give(speaker, FontQuorvel.OrkneyBold);
        speaker.RectTransform.Place(Vector2.Zero, new Vector2(900, 50), new Vector2(60, 24));
        var line = UIFactory.Text(box.GameObject, "", 40, FrontendStyle.Theme, "Line");
        FontReceiverObject.Give(line, FontQuorvel.OrkneyRegular, sizeSetElsewhere: true);
        line.WordWrap = true;
        line.RectTransform.Stretch(60, 84, 60, 30);
        line.GameObject.AddComponent<TextSizeSetter>();

        // On the screen, which is always active: the first line of a scene already types at the player's speed.
        screen.AddComponent<TypingSpeedSetter>();
        var presenter = line.GameObject.AddComponent<LinePresenter>();
        presenter.speakerName = speaker;
        presenter.lineText = line;
        view.presenter = presenter;

        var indicator = UIFactory.Text(box.GameObject, "▼", 34, FrontendStyle.Theme, "Continue");
        indicator.Color = FrontendStyle.Gold;
        FontReceiverObject.Give(indicator, FontQuorvel.OrkneyRegular);
        indicator.RectTransform.Place(new Vector2(1f, 1f), new Vector2(50, 50), new Vector2(-36, -20), new Vector2(1f, 1f));
        view.continueIndicator = indicator.GameObject;
    }
}
