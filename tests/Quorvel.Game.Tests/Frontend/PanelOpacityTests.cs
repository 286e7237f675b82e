/*
 * Opens panels over the conversation and the menus, then works out from the pictures' opacity
 * whether text beneath could still be seen. The tests open a panel with real input and hand it to
 * AssertHidesWhatIsUnder, which gathers the texts drawn earlier and multiplies what each covering
 * picture lets through. DrawnBefore decides the order and BodyAlpha reads the opacity from the art
 * file, so no frame has to be rendered.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Interface;
using Quorvel.Game.Tests.Conversation.Screen;
using Quorvel.Game.Tests.Scenes;
using SkiaSharp;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>Panels opened over other screens hide the texts under them completely.</summary>
public sealed class PanelOpacityTests
{
    [Fact]
    public void The_log_journal_and_pause_settings_hide_the_conversation_under_them()
    {
        using var scene = new GameplaySceneFixture();
        scene.Play("EQ1", 0);
        var host = scene.Host;

        host.Tap(Key.L);
        AssertHidesWhatIsUnder(Named("Log"));
        // The same key closes the panel again, so the next one opens over the conversation and not
        // over this panel.
        host.Tap(Key.L);

        host.Tap(Key.J);
        AssertHidesWhatIsUnder(Named("Journal"));
        host.Tap(Key.J);

        host.Tap(Key.Escape);
        host.Click(ButtonNamed("MENU_SETTINGS").RectTransform.ScreenRect.Center);
        AssertHidesWhatIsUnder(Named("Settings Menu"));
    }

    [Fact]
    public void The_privacy_policy_and_the_name_pop_up_hide_the_menus_under_them()
    {
        using var scene = new ShippedScene(SceneNames.MAIN_MENU);
        var host = scene.Host;
        host.Click(ButtonNamed("PRIVACY_POLICY").RectTransform.ScreenRect.Center);
        AssertHidesWhatIsUnder(Named("Privacy Policy"));

        scene.Load(SceneNames.CHARACTER_CREATION);
        host.Click(ButtonNamed("NEWGAME_CHOOSENAME").RectTransform.ScreenRect.Center);
        AssertHidesWhatIsUnder(Named("Name Popup"));
    }

    /// <summary>
    /// Single demands one active object of that name, so this also fails when the panel did not
    /// open.
    /// </summary>
    private static GameObject Named(string name) => SceneObjects.All().Single(o => o.Name == name && o.ActiveInHierarchy);

    private static Button ButtonNamed(string name) =>
        GameObject.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == name && b.GameObject.ActiveInHierarchy);

    /// <summary>
    /// Every text drawn before the panel whose middle lies on the panel's body (its framed box, or the
    /// whole panel when it has none) must be covered completely by the panel's pictures.
    /// </summary>
    private static void AssertHidesWhatIsUnder(GameObject panel)
    {
        // An object's position in the scene list stands for its drawing order within one sorting
        // order.
        var order = SceneObjects.All().Select((o, i) => (o, i)).ToDictionary(p => p.o, p => p.i);
        var panelCanvas = panel.GetComponentInParent<Canvas>()!;
        var covers = panel.GetComponentsInChildren<Image>().Where(i => i.Enabled).ToList();
        var body = panel.GetComponentsInChildren<Image>().FirstOrDefault(i => i.GameObject.Name == "Box") ?? panel.GetComponent<Image>()!;
        var under = SceneObjects.AllOf<RichText>()
            .Where(t => t.GameObject.ActiveInHierarchy && t.Enabled && t.Text.Length > 0 && !t.GameObject.Ancestors.Contains(panel))
            .Where(t => DrawnBefore(t.GameObject, panel, panelCanvas, order) && body.RectTransform.ScreenRect.Contains(t.RectTransform.ScreenRect.Center))
            .ToList();
        // Without a text underneath, the loop would check nothing and the test would pass for no
        // reason.
        Assert.NotEmpty(under);

        foreach (var text in under)
        {
            var point = text.RectTransform.ScreenRect.Center;
            // Starts at 1, fully visible, and each picture over the point keeps 1 minus its
            // opacity. Two pictures of 0.96 leave 0.04 * 0.04 = 0.0016, which passes; two of 0.95
            // leave 0.0025, which fails.
            var showing = covers.Where(i => i.RectTransform.ScreenRect.Contains(point))
                .Aggregate(1f, (left, image) => left * (1f - (image.Color.A * image.Tint.A * BodyAlpha(image.Sprite))));
            Assert.True(showing < 0.002f, $"{SceneObjects.PathOf(text.GameObject)} shows through {panel.Name} at {showing:P1}");
        }
    }

    /// <summary>
    /// A lower canvas sorting order is drawn first, and the scene order decides between equal ones.
    /// A text outside a canvas does not count as drawn before.
    /// </summary>
    private static bool DrawnBefore(GameObject text, GameObject panel, Canvas panelCanvas, Dictionary<GameObject, int> order)
    {
        var canvas = text.GetComponentInParent<Canvas>();
        if (canvas is null)
        {
            return false;
        }

        return canvas.SortingOrder != panelCanvas.SortingOrder ? canvas.SortingOrder < panelCanvas.SortingOrder : order[text] < order[panel];
    }

    // The alpha of the middle of a framed picture, where the texts under it lie.
    private static float BodyAlpha(Sprite? sprite)
    {
        // An image without a sprite adds no transparency of its own, so its colour and tint alone
        // decide.
        if (sprite is null)
        {
            return 1f;
        }

        // Finds the art file by comparing textures. An unknown picture throws, since a guessed
        // opacity could let a see-through panel pass.
        var file = InterfaceArt.All(Enum.GetNames<QuestType>()).FirstOrDefault(f => ContentSprites.Get(f)?.Texture == sprite.Texture)
            ?? throw new InvalidOperationException("a panel picture that is not interface art");
        using var bitmap = SKBitmap.Decode(Content.Path(file));
        // The middle pixel stands for the whole body: alpha 255 gives 1, and 128 gives about 0.5.
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2).Alpha / 255f;
    }
}
