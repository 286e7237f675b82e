using Quorvel.Engine.UI;

namespace Quorvel.Game.Frontend.MainMenu;

#pragma warning disable IDE1006 // The slot screen's parts keep the field names (button, buttonText, emblem) the menu scene uses.
/// <summary>One save slot on the slot screen: its button, label and the emblem of the slot's clan.</summary>
public sealed record SlotButton(Button button, RichText buttonText, Image? emblem = null);
#pragma warning restore IDE1006
