/*
 * Builds small objects by hand in a headless host, with no scene loaded, and checks what the
 * variant components make of each product. Where a component looks the product up, Select has to
 * put the selector in the world before that component runs. Screen ties its interface changes to
 * the DLC_1 event, so enabling its holder applies them, while the control colour, build settings
 * and audio tests call their method directly.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;
using Quorvel.Game.Variants;

namespace Quorvel.Game.Tests.Variants;

/// <summary>Switching between the two products: interface changes, build settings, audio project and labels.</summary>
public sealed class VariantTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each call adds a selector object to this test's host, so a test calls it once, before the
    /// objects that depend on it come to life.
    /// </summary>
    private static void Select(GameVersionSymbols product) =>
        new GameObject("Product").AddComponent<ScriptingDefineSymbols>().gameVersionSymbol = product;

    private static (GameObject Holder, ChangeUI Change, Image Image, RectTransform Rect) Screen()
    {
        var canvas = UIFactory.Canvas().GameObject;
        var image = UIFactory.Element("Picture", canvas).GameObject.AddComponent<Image>();
        var rect = UIFactory.Element("Box", canvas);
        var holder = new GameObject("Variant");
        // Enabling the holder is what raises the product's event, so it stays off until the
        // changes and the listener are in place and the test turns it on.
        holder.SetActive(false);
        var change = holder.AddComponent<ChangeUI>();
        change.changeSpriteObject.Add(new ChangeSpriteObject { image = image, sprite = new Sprite(new FakeTexture(), new Rect(0, 0, 2, 2)) });
        change.changeColorObject.Add(new ChangeColorObject { image = [image.GameObject], color = Color.Red });
        // An anchored position has two dimensions, so the z of 99 is dropped and (12, 34) is
        // expected.
        change.changeObjectPosition.Add(new ChangeObjectPosition { transform = rect, pos = new Vector3(12, 34, 99), size = new Vector2(300, 80) });
        var actions = holder.AddComponent<ActionsForObjectFromVersion>();
        // Only the DLC_1 event leads to the changes; under the other product nothing in this
        // holder calls Change.
        actions.onDLC_1Version.AddListener(change.Change);
        return (holder, change, image, rect);
    }

    /// <summary>
    /// The two positional properties are all that the texture interface asks for, so a sprite can
    /// be made without any image data.
    /// </summary>
    private sealed record FakeTexture(int Width = 2, int Height = 2) : Engine.Rendering.ITexture;

    [Fact]
    public void This_products_changes_apply_each_time_the_object_is_enabled_and_twice_is_like_once()
    {
        Select(GameVersionSymbols.DLC_1);
        var (holder, _, image, rect) = Screen();

        // The second enabling applies everything again. Since values are set and not added, the
        // position stays (12, 34) and does not grow to (24, 68).
        holder.SetActive(true);
        holder.SetActive(false);
        holder.SetActive(true);

        Assert.NotNull(image.Sprite);
        Assert.Equal(Color.Red, image.Color);
        Assert.Equal(new Vector2(12, 34), rect.AnchoredPosition);
        Assert.Equal(new Vector2(300, 80), rect.SizeDelta);
        Assert.Equal(GameVersionSymbols.DLC_1, holder.GetComponent<ActionsForObjectFromVersion>()!.GetCurrentState());
    }

    [Fact]
    public void The_base_product_keeps_its_own_look()
    {
        Select(GameVersionSymbols.VELMOOR);
        var (holder, _, image, rect) = Screen();
        var velmoor = 0;
        // Added while the holder is still off, so the counter catches the one event raised by
        // enabling it.
        holder.GetComponent<ActionsForObjectFromVersion>()!.onVelmoorVersion.AddListener(() => velmoor++);

        holder.SetActive(true);

        // A picture still without a sprite and a box still at zero show that the DLC_1 changes did
        // not run.
        Assert.Null(image.Sprite);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        Assert.Equal(1, velmoor);
        Assert.Equal(GameVersionSymbols.VELMOOR, holder.GetComponent<ActionsForObjectFromVersion>()!.GetCurrentState());
    }

    [Fact]
    public void Control_colours_stop_at_the_first_missing_control()
    {
        var canvas = UIFactory.Canvas().GameObject;
        var first = UIFactory.Button(canvas, "A");
        var second = UIFactory.Slider(canvas);
        var missing = new GameObject("Gone");
        var last = UIFactory.Button(canvas, "C");
        var untouched = last.Colors;
        // The list below still holds the reference to the destroyed object, so the gap sits in
        // third place, with two controls before it and one after.
        GameObject.Destroy(missing);
        var change = new GameObject("Variant").AddComponent<ChangeUI>();
        change.changeSliderObject.Add(new ChangeSliderObject
        {
            sprite = [first.GameObject, second.GameObject, missing, last.GameObject],
            normalColor = Color.Blue,
            transition = Transition.None,
        });

        change.Change();

        Assert.Equal(Color.Blue, first.Colors.Normal);
        Assert.Equal(Transition.None, first.Transition);
        Assert.Equal(Color.Blue, second.Colors.Normal);
        // The walk ends at the gap instead of stepping over it, so the button behind it keeps its
        // colours and its colour tint transition.
        Assert.Equal(untouched, last.Colors);
        Assert.Equal(Transition.ColorTint, last.Transition);
    }

    [Fact]
    public void Build_settings_are_those_of_the_selected_product_or_none()
    {
        var symbols = new GameObject("Product").AddComponent<ScriptingDefineSymbols>();
        var velmoor = new PlayerSettingsSO { gameVersionSymbol = GameVersionSymbols.VELMOOR, productName = "Velmoor" };
        symbols.playerSettings = [velmoor];

        // The selector starts on a product other than VELMOOR, and the only settings in the list
        // are for VELMOOR. With no match the answer is null, not the first entry.
        Assert.Null(symbols.GetSelectedPlayerSettings());
        symbols.gameVersionSymbol = GameVersionSymbols.VELMOOR;
        Assert.Same(velmoor, symbols.GetSelectedPlayerSettings());
    }

    [Theory]
    [InlineData(GameVersionSymbols.DLC_1, "dlc.json")]
    [InlineData(GameVersionSymbols.VELMOOR, "base.json")]
    [InlineData((GameVersionSymbols)7, "")]
    public void The_audio_project_follows_the_product(GameVersionSymbols product, string path)
    {
        var change = new ChangeAudioProject { pathDLC = "dlc.json", pathVeMo = "base.json" };
        // With a path already in place, the assertion shows that it is replaced in each case,
        // including the value 7, which matches neither product.
        change.settings.SourceProjectPath = "old.json";

        change.ChangePath(product);

        Assert.Equal(path, change.settings.SourceProjectPath);
    }

    [Theory]
    [InlineData(GameVersionSymbols.DLC_1, MenuUITranslations.rowIds.PRIVACY_POLICY_TEXT_DLS1)]
    [InlineData(GameVersionSymbols.VELMOOR, MenuUITranslations.rowIds.PRIVACY_POLICY_TEXT)]
    public void The_privacy_label_takes_the_products_row(GameVersionSymbols product, MenuUITranslations.rowIds row)
    {
        // The selector must exist before the step below, in which the label's component reads the
        // product.
        Select(product);
        var label = new GameObject("Privacy");
        label.AddComponent<RichText>();
        var translated = label.AddComponent<TranslateObject>();
        label.AddComponent<ChangeTextForGameVersion>();
        // Adding the components does not settle the row yet; this step gives them their first
        // frame, in which the product's row is chosen.
        host.Step();

        Assert.Equal(row, translated.GetSelectedTextID());
    }

    /// <summary>
    /// An empty list means no platform at all, not every platform. The other two cases differ only
    /// in Desktop, which is therefore what the headless host counts as.
    /// </summary>
    [Theory]
    [InlineData(new RuntimePlatform[0], false)]
    [InlineData(new[] { RuntimePlatform.Switch }, false)]
    [InlineData(new[] { RuntimePlatform.Switch, RuntimePlatform.Desktop }, true)]
    public void PerPlatformObjectsStayOnlyOnTheirPlatforms(RuntimePlatform[] platforms, bool active)
    {
        var holder = new GameObject("Only on some");
        // The platforms are filled in after the component is added, so its decision can only be
        // checked after the next step.
        holder.AddComponent<PerPlatformEnabler>().platforms = [.. platforms];
        host.Step();
        Assert.Equal(active, holder.ActiveSelf);
    }
}
