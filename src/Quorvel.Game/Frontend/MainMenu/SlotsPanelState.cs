/*
 * Tells SlotsPanel whether empty slots can be chosen (NEW) or only used ones (LOAD).
 */
namespace Quorvel.Game.Frontend.MainMenu;

public enum SlotsPanelState
{
    NEW = 0,
    LOAD = 1,
}
