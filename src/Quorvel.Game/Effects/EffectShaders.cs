namespace Quorvel.Game.Effects;

/// <summary>
/// The effect programs, GLSL 330 fragment shaders for the renderer's default vertex program. Every
/// property reads 0 when unset, so each is written as an offset whose 0 leaves the picture unchanged.
/// </summary>
public static class EffectShaders
{
    /// <summary>
    /// Joined in front of each program body, so the inputs, the texture, the tint and the output
    /// are declared once and a body must not declare them again. GLSL wants the version directive
    /// ahead of all other code, which is why this text comes first in each join. The blank last
    /// line gives the string a closing newline, so the body starts on a line of its own. A body may
    /// ignore what it does not need: the hunger vignette never samples texture0, and the
    /// post-processing program reads neither colDiffuse nor fragColor. It must stay const, because
    /// the public constants are built from it.
    /// </summary>
    private const string HEADER = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;

        """;

    private const string NOISE = """
        float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }
        float noise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            vec2 u = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), u.x), mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), u.x), u.y);
        }

        """;

    /// <summary>Dissolves an element in or out along a noisy edge: "_Progress" 0 hidden to 1 shown, "_BlendingThreshold" the edge's softness.</summary>
    public const string ALPHA_REVEAL = HEADER + NOISE + """
        uniform float _Progress;
        uniform float _BlendingThreshold;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float n = noise(fragTexCoord * 8.0) * 0.6 + fragTexCoord.x * 0.4;
            float edge = max(_BlendingThreshold, 0.0001);
            float front = _Progress * (1.0 + 2.0 * edge) - edge;
            finalColor = vec4(texel.rgb, texel.a * smoothstep(n - edge, n + edge, front));
        }
        """;

    /// <summary>
    /// Slow veins of blood over the map, in the element's colour: a noise field that tiles every unit of
    /// its coordinates, moved by "_MainTexOffsetX"/"_MainTexOffsetY" (0 to 1), thicker towards the edges.
    /// </summary>
    public const string BLOOD_FLOW = HEADER + NOISE + """
        uniform float _MainTexOffsetX;
        uniform float _MainTexOffsetY;
        float tiled(vec2 p, float cells)
        {
            vec2 q = fract(p) * cells;
            vec2 i = floor(q);
            vec2 f = fract(q);
            vec2 u = f * f * (3.0 - 2.0 * f);
            vec2 j = mod(i + 1.0, cells);
            return mix(mix(hash(i), hash(vec2(j.x, i.y)), u.x), mix(hash(vec2(i.x, j.y)), hash(j), u.x), u.y);
        }
        void main()
        {
            vec2 uv = fragTexCoord + vec2(_MainTexOffsetX, _MainTexOffsetY);
            float n = tiled(uv, 8.0) * 0.6 + tiled(uv + 0.37, 20.0) * 0.4;
            float veins = smoothstep(0.64, 0.8, n);
            float edge = smoothstep(0.25, 0.75, length((fragTexCoord - 0.5) * vec2(1.6, 1.0)));
            vec4 tint = colDiffuse * fragColor;
            finalColor = vec4(vec3(0.5, 0.03, 0.07) * tint.rgb, tint.a * veins * (0.1 + 0.3 * edge));
        }
        """;

    /// <summary>Darkens the screen's edges in the element's colour: "_Progress" how far in, "_ResultantAlpha" how strongly.</summary>
    public const string HUNGER_VIGNETTE = HEADER + """
        uniform float _Progress;
        uniform float _ResultantAlpha;
        void main()
        {
            vec4 tint = colDiffuse * fragColor;
            float radius = length((fragTexCoord - 0.5) * vec2(1.6, 1.0));
            float inner = (1.0 - _Progress) * 0.95;
            // The pulse runs from 0.463 (no hunger) to 1 (starving): a light hunger is a faint edge.
            float strength = clamp((_Progress - 0.463) / 0.537, 0.0, 1.0);
            float amount = smoothstep(inner, inner + 0.55, radius) * (0.3 + 0.7 * strength);
            finalColor = vec4(tint.rgb, tint.a * amount * _ResultantAlpha);
        }
        """;

    /// <summary>Emission and colour adjustment of an element: "_EmissionPower", "_Hue" (turns), "_Saturation", "_Brightness".</summary>
    public const string COLOR_ADJUST = HEADER + """
        uniform float _EmissionPower;
        uniform float _Hue;
        uniform float _Saturation;
        uniform float _Brightness;
        vec3 hueShift(vec3 c, float turns)
        {
            const vec3 axis = vec3(0.57735);
            float a = turns * 6.2831853;
            return c * cos(a) + cross(axis, c) * sin(a) + axis * dot(axis, c) * (1.0 - cos(a));
        }
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 c = hueShift(texel.rgb, _Hue);
            float grey = dot(c, vec3(0.299, 0.587, 0.114));
            c = mix(vec3(grey), c, 1.0 + _Saturation) + _Brightness;
            c *= 1.0 + _EmissionPower;
            finalColor = vec4(c, texel.a);
        }
        """;

    /// <summary>The full-screen look of a post-processing profile; see <see cref="PostProcessController"/> for its properties.</summary>
    public const string POST_PROCESS = HEADER + """
        uniform float _Time;
        uniform float _Vignette;
        uniform float _VignetteR;
        uniform float _VignetteG;
        uniform float _VignetteB;
        uniform float _VignettePulse;
        uniform float _Saturation;
        uniform float _Brightness;
        uniform float _Contrast;
        uniform float _TintR;
        uniform float _TintG;
        uniform float _TintB;
        uniform float _Bloom;
        uniform sampler2D _BloomTex;
        uniform float _ChromaticAberration;
        void main()
        {
            vec2 uv = fragTexCoord;
            vec2 fromCentre = uv - 0.5;
            vec3 c = texture(texture0, uv).rgb;
            if (_ChromaticAberration > 0.0)
            {
                vec2 shift = fromCentre * 0.012 * _ChromaticAberration;
                c = vec3(texture(texture0, uv + shift).r, c.g, texture(texture0, uv - shift).b);
            }
            if (_Bloom > 0.0)
            {
                // The bright parts, blurred at a quarter size by the layer's bloom passes.
                c += texture(_BloomTex, uv).rgb * (_Bloom * 2.0);
            }
            float grey = dot(c, vec3(0.299, 0.587, 0.114));
            c = mix(vec3(grey), c, 1.0 + _Saturation);
            c = (c - 0.5) * (1.0 + _Contrast) + 0.5 + _Brightness;
            c *= 1.0 + vec3(_TintR, _TintG, _TintB);
            float pulse = _VignettePulse > 0.0 ? 0.85 + 0.15 * sin(_Time * 6.2831853 / _VignettePulse) : 1.0;
            float edge = smoothstep(0.35, 0.85, length(fromCentre * vec2(1.4, 1.0))) * _Vignette * pulse;
            c = mix(c, vec3(_VignetteR, _VignetteG, _VignetteB), clamp(edge, 0.0, 1.0));
            finalColor = vec4(c, 1.0);
        }
        """;
}
