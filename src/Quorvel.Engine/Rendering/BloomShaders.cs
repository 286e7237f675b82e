namespace Quorvel.Engine.Rendering;

/// <summary>
/// The passes of a <see cref="PostProcessLayer"/>'s bloom, GLSL 330 for the renderer's default vertex
/// program: the bright parts of the picture are taken at a quarter of its width and height, then
/// blurred across and down (separable), so the glow costs a fraction of a full-size blur.
/// </summary>
internal static class BloomShaders
{
    private const string HEADER = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;

        """;

    /// <summary>Drawn a quarter size: four bilinear taps cover the 4x4 pixels under each output pixel; "_Threshold" is what counts as bright.</summary>
    public const string BRIGHT_PASS = HEADER + """
        uniform float _Threshold;
        void main()
        {
            vec2 texel = 1.0 / vec2(textureSize(texture0, 0));
            vec3 sum = vec3(0.0);
            sum += max(texture(texture0, fragTexCoord + vec2(-1.0, -1.0) * texel).rgb - _Threshold, 0.0);
            sum += max(texture(texture0, fragTexCoord + vec2(1.0, -1.0) * texel).rgb - _Threshold, 0.0);
            sum += max(texture(texture0, fragTexCoord + vec2(-1.0, 1.0) * texel).rgb - _Threshold, 0.0);
            sum += max(texture(texture0, fragTexCoord + vec2(1.0, 1.0) * texel).rgb - _Threshold, 0.0);
            finalColor = vec4(sum * 0.25, 1.0);
        }
        """;

    /// <summary>A five-tap Gaussian along ("_DirectionX", "_DirectionY") in texels.</summary>
    public const string BLUR = HEADER + """
        uniform float _DirectionX;
        uniform float _DirectionY;
        void main()
        {
            vec2 step = vec2(_DirectionX, _DirectionY) / vec2(textureSize(texture0, 0));
            vec3 c = texture(texture0, fragTexCoord).rgb * 0.375;
            c += texture(texture0, fragTexCoord + step).rgb * 0.25;
            c += texture(texture0, fragTexCoord - step).rgb * 0.25;
            c += texture(texture0, fragTexCoord + 2.0 * step).rgb * 0.0625;
            c += texture(texture0, fragTexCoord - 2.0 * step).rgb * 0.0625;
            finalColor = vec4(c, 1.0);
        }
        """;
}
