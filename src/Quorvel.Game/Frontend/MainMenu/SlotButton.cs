using Quorvel.Engine.UI;

namespace Quorvel.Game.Frontend.MainMenu;

/// <summary>One save slot on the slot screen: its button, label and the emblem of the slot's clan.</summary>
public sealed record SlotButton(Button button, RichText buttonText, Image? emblem = null);
