/*
 * Supplies the kinds of message that PelkoController.GUINotification takes as its type argument.
 */
namespace Pelko.Game;

public class GUINotificationView : PelkoElement
{
    public enum NotifyType { Enemies, General, Puzzle, Spell, Trinket, Stats }
}
