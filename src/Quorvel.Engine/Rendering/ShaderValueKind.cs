/*
 * Tells ShaderValue.ApplyTo which setter to call and whether Vector or Texture holds the value.
 */
namespace Quorvel.Engine.Rendering;

internal enum ShaderValueKind
{
    Float,
    Vector,
    Texture,
}
