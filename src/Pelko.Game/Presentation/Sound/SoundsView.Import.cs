/*
 * Looks for numbered sound files for each SoundName and adds those that load to the clips table
 * that PlaySound draws from. ImportSounds finds the files and starts one LoadAudio routine for
 * each, which waits for its clip and then files it. Init calls it last, once its own lists are in
 * the table.
 */
namespace Pelko.Game;

// Replacing the named sounds with the player's own Ogg Vorbis files.
public sealed partial class SoundsView
{
    private static readonly (SoundName Name, string Stem)[] FileStems =
    [
        (SoundName.MovePiece, "puzzle_slide"),
        (SoundName.ComboExplode, "puzzle_chain"),
        (SoundName.ProjectileHit, "projectile_hit"),
        (SoundName.PelkoHurt, "pelko_hurt"),
        (SoundName.PelkoThrow, "pelko_throw"),
        (SoundName.Poop, "poop_create"),
        (SoundName.PoopHurt, "poop_damage"),
        (SoundName.EnemiesHurt, "monsters_hurt"),
        (SoundName.EnemiesPriming, "monsters_priming"),
        (SoundName.ClearRoom, "clear_room"),
        (SoundName.DoorOpen, "door_open"),
        (SoundName.ManaTally, "mana_tally"),
        (SoundName.EnemiesTurn, "monsters_turn"),
        (SoundName.RoomChange, "room_change"),
        (SoundName.SpellReady, "spell_ready"),
        (SoundName.SpellSelected, "spell_selected"),
        (SoundName.TrinketSelected, "trinket_selected"),
    ];

    /// <summary>Starts loading "stem_1.ogg", "stem_2.ogg" and so on, up to the first gap. File 1 displaces our own clips.</summary>
    public void ImportSounds()
    {
        foreach (var (name, stem) in FileStems)
        {
            // With files 1, 2 and 4 present, 1 and 2 are loaded and 4 is not reached.
            for (var number = 1; File.Exists(ImportPath(stem, number)); number++)
            {
                if (number == 1)
                {
                    // Empties the very list that Init registered, such as movePiece, not a copy.
                    clips.GetValueOrDefault(name)?.Clear();
                }
                StartRoutine(LoadAudio("file:///" + ImportPath(stem, number), name));
            }
        }
    }

    public IEnumerable<Wait> LoadAudio(string _path, SoundName _name)
    {
        var clip = AudioClip.LoadOgg(_path);
        // Yields while the file loads, so clips join in the order they finish; PlaySound picks at
        // random, so that order does not matter.
        yield return Wait.Until(() => clip.LoadState != AudioLoadState.Loading);

        if (clip.LoadState != AudioLoadState.Loaded)
        {
            Log.Warning("Error loading " + _path);
            yield break;
        }
        clip.Name = _name.ToString();
        // Init gives no list to names such as ClearRoom, so their first loaded file creates one;
        // an existing list is kept.
        clips.TryAdd(_name, []);
        clips[_name].Add(clip);
    }

    private static string ImportPath(string stem, int number) => $"{App.DataFolder}/ImportSounds/{stem}_{number}.ogg";
}
