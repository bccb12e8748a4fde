/*
 * Clears the prototype's room and runs the poop barriers, one per column, with poops indexed by
 * column number. A barrier is placed by resetPoopsAndDeleteTraps, raised or strengthened by
 * addPoopDefense and worn down by PoopShielding.
 */
namespace Pelko.Game;

public sealed partial class GodController
{
    public Vector3 canvasInitPos;

    public static void clearGibs() => Global.ReturnToPool("Gibs");

    /// <summary>Larger poop combos sometimes had an effect besides.</summary>
    public static bool randomPoopEffect(int combos) => Rng.Value < Math.Clamp(combos - 4, 0, 3) * 0.1f;

    public void enterRoom()
    {
        (wheelOfBlocks, keyPiecesFound, curseChance) = (Mana.Each(_ => 1), 0, 0);
        canvasGUI.FindChild("Sidebar")?.Position = canvasInitPos;
    }

    public void resetRoom()
    {
        World.FindNamed("Reward Spotlight")?.Hidden();
        clearGibs();
        resetRewards();
        // The pattern also passes over a missing plate.
        if (puzzlePlate is { Active: true })
        {
            puzzlePlate.SendMessage("Despawn");
        }
    }

    public void resetRewards() => rewardBags.ShowOnly(-1);

    public void tieUpLooseEnds()
    {
        // The bonuses are zeroed in place, so the arrays keep their length.
        Array.ForEach([toothBonus, boogerBonus, boneBonus], Array.Clear);
        // Runs the volume from 1 to 0 in one second; updateMusicLayerVolume ignores a missing
        // layer.
        Tweens.To(this, () => 1, updateMusicLayerVolume, 0, 1);
        counterAttackBuffer.Clear();
    }

    public void updateMusicLayerVolume(float volume) => musicLayer?.Volume = volume;

    public void acquireSpell(string spell)
    {
        if (app.room.roomType == MapRoom.RoomType.Treasure)
        {
            Global.DestroyTagged("Spell Pickup");
        }
    }

    public void addPoopDefense(int column, int health)
    {
        // A standing barrier gains health; otherwise one drops in with it.
        if (poops[column].shielding)
        {
            poops[column].addHealth(health);
        }
        else
        {
            poops[column].dropDown(health);
        }
        Node.SendMessage("resetAttack");
    }

    public void addFart()
    {
        Node.SendMessage("Fart");
        fart.Node.Active = true;
        fart.Play();
        Global.ShakeMainCamera(0.25f, new Vector3(0.1f, 0.1f, 0), vibrato: 100, randomness: 90);
    }

    public void resetPoopsAndDeleteTraps()
    {
        foreach (var (column, poop) in poops.Index())
        {
            // In a room 5 wide, barriers 0 to 4 are shown and spread over its columns; the rest
            // are hidden where they stand.
            poop.Node.Active = column < app.room.width;
            poop.Node.Position = poop.Node.Active
                ? poop.Node.Position with { X = Global.ColumnX(column, app.room.width) }
                : poop.Node.Position;
        }
        Global.DestroyTagged("Trap Rooms");
    }

    /// <summary>Lets a column's barrier take a hit, and says whether there was one.</summary>
    public bool PoopShielding(int column)
    {
        // Read before the damage, so a hit that breaks the barrier still counts as blocked.
        var shields = poops[column].shielding;
        if (shields)
        {
            poops[column].shieldDamage(1);
        }
        return shields;
    }
}
