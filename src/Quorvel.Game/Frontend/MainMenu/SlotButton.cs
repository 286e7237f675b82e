using Quorvel.Engine.UI;

namespace Quorvel.Game.Frontend.MainMenu;

/// <summary>One save slot on the slot screen: its button and label.</summary>
public sealed record SlotButton(Button button, RichText buttonText);
