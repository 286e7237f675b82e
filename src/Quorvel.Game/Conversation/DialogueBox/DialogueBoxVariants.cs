using Quorvel.Engine.UI;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>The looks the dialogue box can take, by index.</summary>
public sealed class DialogueBoxVariants
{
    public Sprite?[] variants = [];

    public Sprite? GetVariant(int variant) => Has(variant) ? variants[variant] : null;

    public bool Has(int variant) => variant >= 0 && variant < variants.Length;
}
