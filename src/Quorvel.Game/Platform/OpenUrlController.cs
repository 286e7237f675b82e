using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Platform;

/// <summary>
/// A button that opens a web page (by default the game's store page). Only absolute http and https
/// addresses are opened; anything else is logged and refused. The button is usable again a second later
/// (or when it is next shown, if it was hidden meanwhile). A build with no store page leaves the address
/// empty, and the button opens nothing.
/// </summary>
public sealed class OpenUrlController : Component
{
    public const float REFRESH_SECONDS = 1f;

    public string url = "https://quorvel.example/store";

    public void OpenURL()
    {
        Debug.Log("url " + url);
        if (IsWebAddress(url))
        {
            Application.OpenUrl(url);
        }
        else if (url.Length > 0)
        {
            Debug.LogWarning($"Not a web address, not opened: \"{url}\"");
        }

        if (GetComponent<Button>() is { } button)
        {
            button.Interactable = false;
        }

        StartCoroutine(RefreshLater());
    }

    public void RefreshButton()
    {
        if (GetComponent<Button>() is { } button)
        {
            button.Interactable = true;
        }
    }

    protected override void OnEnable() => RefreshButton();

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    private System.Collections.IEnumerator RefreshLater()
    {
        yield return new WaitForSeconds(REFRESH_SECONDS);
        RefreshButton();
    }
}
