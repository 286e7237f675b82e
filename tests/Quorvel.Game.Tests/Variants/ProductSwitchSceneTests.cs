/*
 * Loads the shipped main menu, sets its product selector where needed, and checks the privacy
 * policy and the title that the menu shows. The policy is opened by a click at the button's place
 * on screen, so the way from pointer to text is covered as well.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Interface;
using Quorvel.Game.Variants;

namespace Quorvel.Game.Tests.Variants;

/// <summary>The shipped main menu follows its scene's product selector.</summary>
public sealed class ProductSwitchSceneTests : IDisposable
{
    private readonly Scenes.ShippedScene scene = new(SceneNames.MAIN_MENU);

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(GameVersionSymbols.DLC_1, "Quorvel keeps your saves", "Velmoor")]
    [InlineData(GameVersionSymbols.VELMOOR, "Velmoor keeps your saves", "Quorvel")]
    public void The_privacy_policy_names_the_product_the_scene_selects(GameVersionSymbols product, string expected, string otherProduct)
    {
        // The scene has already run its first frames under its own product, so the policy has to
        // follow a later change of the selector.
        GameObject.FindObjectOfType<ScriptingDefineSymbols>()!.gameVersionSymbol = product;

        var privacy = GameObject.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == "PRIVACY_POLICY");
        scene.Host.Click(privacy.RectTransform.ScreenRect.Center);

        // Both products' texts contain this phrase, so the open policy is found whichever is
        // shown, and the wrong product fails at the assertions below.
        var text = SceneObjects().Single(t => t.GameObject.ActiveInHierarchy && t.Text.Contains("keeps your saves", StringComparison.Ordinal)).Text;
        Assert.StartsWith(expected, text, StringComparison.Ordinal);
        Assert.DoesNotContain(otherProduct, text, StringComparison.Ordinal);
    }

    [Fact]
    public void This_products_title_is_given_by_its_interface_switch()
    {
        var title = GameObject.FindObjectsOfType<Image>().Single(i => i.GameObject.Name == "Title");

        Assert.Same(ContentSprites.Get(InterfaceArt.TITLE_LOGO), title.Sprite);
        Assert.Equal(Color.White, title.Color);
        // No product is set in this test, so the state is the one that the shipped scene selects
        // itself.
        Assert.Equal(GameVersionSymbols.DLC_1, title.GetComponent<ActionsForObjectFromVersion>()!.GetCurrentState());
    }

    /// <summary>
    /// The full name is needed because this method has the same name as the class it calls.
    /// </summary>
    private static IEnumerable<RichText> SceneObjects() => Scenes.SceneObjects.AllOf<RichText>();
}
