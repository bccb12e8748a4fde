/*
 * Accepts a request for level music; the empty body starts no sound.
 */
namespace Pelko.Game;

public class LevelMusicView : PelkoElement
{
    public void PlayLevelMusic() { }
}
