using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Conversation.Backgrounds;

/// <summary>
/// A full-screen vignette that pulses while the player is hungry: its strength ("_Progress") swings
/// between 0.463 and a peak set per hunger level, two seconds each way, and it fades in or out
/// ("_ResultantAlpha") over two seconds when hunger changes.
/// </summary>
public sealed class HungerVignette : Component
{
    public const float START_ANIMATION_VALUE = 0.463f;
    public const float PULSE_SECONDS = 2f;
    public const float FADE_SECONDS = 2f;

    /// <summary>
    /// The smallest change of strength the picture is given. Its edge is a soft band half the screen
    /// wide, so steps this fine cannot be seen, and the window draws the pulse about fifteen times a
    /// second instead of every frame.
    /// </summary>
    public const float SHOWN_STEP = 1f / 64f;

    /// <summary>Peak strength (0..1) for each hunger level; levels past the end use the last entry.</summary>
    public List<float> maxAnimationValuePerHungerLevel = [0f];

    private ShaderMaterial? material;
    private Component? graphic;
    private float currentAnimationProgress = START_ANIMATION_VALUE;
    private float currentMaxAlpha;
    private Tween? alphaFade;
    private IHungerSource? source;
    private bool pulsing;
    private float pulseFrom;
    private float pulseTo;
    private float pulseElapsed;

    public float CurrentAnimationProgress => currentAnimationProgress;

    public float CurrentMaxAlpha => currentMaxAlpha;

    /// <summary>The peak the pulse swings to for hunger <paramref name="hunger"/>; 0 when the level's entry is 0.</summary>
    public float TargetFor(int hunger)
    {
        if (maxAnimationValuePerHungerLevel.Count == 0)
        {
            return 0f;
        }
        var peak = maxAnimationValuePerHungerLevel[Math.Clamp(hunger, 0, maxAnimationValuePerHungerLevel.Count - 1)];
        return peak < float.Epsilon ? 0f : START_ANIMATION_VALUE + (1f - START_ANIMATION_VALUE) * Math.Min(peak, 1f);
    }

    /// <summary>Applies a new hunger value: fades the vignette in or out and moves the pulse's peak.</summary>
    public void OnHungerChanged(int hunger)
    {
        var target = TargetFor(hunger);
        FadeTo(target > float.Epsilon ? 1f : 0f);
        pulseTo = target;
    }

    protected override void Awake()
    {
        if (GetComponent<IMaterialHolder>() is { Material: { } shared } holder)
        {
            material = shared.Copy();
            holder.Material = material;
            graphic = holder as Component;
        }
        SetProgress(START_ANIMATION_VALUE);
        SetMaxAlpha(0f);
        SceneManager.sceneLoaded.AddListener(OnSceneLoaded);
    }

    protected override void Start()
    {
        Bind();
        var target = TargetFor(source?.GetCurrentHunger() ?? 0);
        pulsing = true;
        pulseFrom = currentAnimationProgress;
        pulseTo = target;
        pulseElapsed = 0f;
        FadeTo(target > float.Epsilon ? 1f : 0f);
    }

    protected override void Update()
    {
        if (!pulsing)
        {
            return;
        }
        pulseElapsed += Time.DeltaTime;
        var legs = pulseElapsed / PULSE_SECONDS;
        var leg = (int)MathF.Floor(legs);
        var along = legs - leg;
        var position = leg % 2 == 0 ? along : 1f - along;
        SetProgress(pulseFrom + (pulseTo - pulseFrom) * Easing.Evaluate(Ease.InOutSine, position));
    }

    protected override void OnDisable()
    {
        SetProgress(START_ANIMATION_VALUE);
        SetMaxAlpha(0f);
    }

    protected override void OnDestroy()
    {
        SceneManager.sceneLoaded.RemoveListener(OnSceneLoaded);
        Unbind();
    }

    private void OnSceneLoaded(Scene scene) => Bind();

    private void Bind()
    {
        Unbind();
        source = GameObject.FindObjectOfType<IHungerSource>() ?? ConversationScene.Find() as IHungerSource;
        source?.BindToOnHungerChanged(OnHungerChanged);
        source?.OnGameLoaded.AddListener(OnGameLoaded);
    }

    private void Unbind()
    {
        source?.UnbindFromOnHungerChanged(OnHungerChanged);
        source?.OnGameLoaded.RemoveListener(OnGameLoaded);
        source = null;
    }

    private void OnGameLoaded() => OnHungerChanged(source?.GetCurrentHunger() ?? 0);

    private void FadeTo(float alpha)
    {
        alphaFade?.Kill();
        alphaFade = Tween.To(() => currentMaxAlpha, SetMaxAlpha, alpha, FADE_SECONDS).SetLink(this);
    }

    private void SetProgress(float value)
    {
        currentAnimationProgress = value;
        material?.SetFloat(AlphaAnimator.PROGRESS, MathF.Round(value / SHOWN_STEP) * SHOWN_STEP);
    }

    private void SetMaxAlpha(float value)
    {
        currentMaxAlpha = value;
        material?.SetFloat("_ResultantAlpha", value);
        // At no strength the vignette shows nothing, and its pulse must not make the window draw again.
        graphic?.Enabled = value > float.Epsilon;
    }
}
