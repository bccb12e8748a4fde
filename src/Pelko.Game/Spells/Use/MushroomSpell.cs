using static Pelko.Game.GUINotificationView;

namespace Pelko.Game;

/// <summary>Heals a little, and adds to all damage for the room.</summary>
public sealed class MushroomSpell() : UseSpell(SpellName.Mushroom, "+1 Damage and Life Gain", charges: 3, IconCell.At(5, 1))
{
    protected override void TakeEffect()
    {
        ThisRoom.damage++;
        app.controller.Heal(HalfHeart);
        Finish("Heal and\nHit Harder!", NotifyType.Stats);
    }
}
