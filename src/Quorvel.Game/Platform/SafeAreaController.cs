using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Platform;

/// <summary>
/// Publishes the part of the screen free of notches: from a table of known phone models, else from the
/// operating system. Listeners hear it whenever it changes (a rotation, a window resize).
/// </summary>
public sealed partial class SafeAreaController : ManualSingleton<SafeAreaController>
{
    public const int PieceScreen = 4;

    public Rect currentSafeArea;

    public readonly GameEvent<Rect> SafeAreaEvt = new();

    public bool mIsShowMessage;

    public readonly Dictionary<(string Model, ScreenOrientation Orientation), Rect> safeAreaCustomDictionary = BuildTable();

    /// <summary>The device model; the platform's unless replaced (tests, a phone host).</summary>
    public Func<string> deviceModel = () => Application.DeviceModel;

    /// <summary>The orientation; a desktop window is landscape left, or portrait when taller than wide.</summary>
    public Func<ScreenOrientation> orientation = () => Screen.Height > Screen.Width ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

    /// <summary>The operating system's safe area.</summary>
    public Func<Rect> systemSafeArea = () => Screen.SafeArea;

    public Rect CurrentSafeArea => currentSafeArea;

    protected override void OnSingletonCreate() => currentSafeArea = ComputeSafeArea();

    protected override void Update()
    {
        var area = ComputeSafeArea();
        if (area != currentSafeArea)
        {
            currentSafeArea = area;
            SafeAreaEvt.Invoke(area);
        }
    }

    private Rect ComputeSafeArea()
    {
        var model = deviceModel();
        var held = orientation();
        var known = safeAreaCustomDictionary.TryGetValue((model, held), out var custom);
        // This runs every frame: the line is built only the once it is written.
        if (!mIsShowMessage)
        {
            mIsShowMessage = true;
            Debug.Log(known ? $"Get SafeArea custom: {model} Orientation:{held}" : $"Get SafeArea: {model}  Orientation:{held}");
        }

        return known ? custom : systemSafeArea();
    }
}
