/*
 * Holds the settings in static properties that other components read directly, and copies them to
 * and from one saved file. Initialize creates the SaveSlot, which mounts and reads the file when
 * start-up asks for the player's data, then calls back so that Load can fill the properties. Until
 * a mount has succeeded, Save and Load do nothing and the defaults stand.
 */
using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>The player's settings. Setting one does not save it; <see cref="Load"/> throws unsaved changes away.</summary>
public static class Options
{
    public const string FileName = "options.sav";

    /// <summary>
    /// Each default serves three times: as the starting value, as the fallback for a key the file
    /// lacks, and as the value that ResetStatics restores.
    /// </summary>
    public const float MusicVolumeDefault = 0.5f;
    public const float SfxVolumeDefault = 1;
    public const bool PostProcessEnabledDefault = true;
    public const bool ShadowsEnabledDefault = true;
    public const bool LowResEnabledDefault = true;

    /// <summary>
    /// These names are part of the stored file. After a rename the old entry is no longer looked
    /// up, and Load falls back to the default. A new key also belongs in KnownKeys, Save and Load.
    /// </summary>
    private const string MusicVolumeKey = "music_volume";
    private const string SfxVolumeKey = "sfx_volume";
    private const string PostProcessEnabledKey = "post_process_enabled";
    private const string ShadowsEnabledKey = "shadows_enabled";
    private const string LowResEnabledKey = "low_res_enabled";

    private static SaveSlot? slot;

    public static float musicVolume { get; set; } = MusicVolumeDefault;

    public static float sfxVolume { get; set; } = SfxVolumeDefault;

    /// <summary>
    /// The detail toggles read the three switches at every update, so a change shows without a call
    /// to Save.
    /// </summary>
    public static bool postProcessEnabled { get; set; } = PostProcessEnabledDefault;

    public static bool shadowsEnabled { get; set; } = ShadowsEnabledDefault;

    public static bool lowResEnabled { get; set; } = LowResEnabledDefault;

    /// <summary>Runs once, before the first scene.</summary>
    public static void Initialize(SaveKeys keys) => slot = new SaveSlot(
        new UserData.FileDefinition(
            FileName,
            cloudEnabled: true,
            useEncryption: true,
            useBinarySerialization: true,
            encryptionDefinition: keys.Options)
        {
            KnownKeys = new HashSet<string> { MusicVolumeKey, SfxVolumeKey, PostProcessEnabledKey, ShadowsEnabledKey, LowResEnabledKey },
        },
        OptionsFile_OnReadCompleted);

    public static void Save()
    {
        // Covers both a slot not yet created and a slot whose file is not mounted.
        if (slot?.File is not { } file)
        {
            return;
        }

        // The values are set as deferred, so the one Write has to come after the last of them.
        file.Set(MusicVolumeKey, musicVolume, UserData.WriteMode.Deferred);
        file.Set(SfxVolumeKey, sfxVolume, UserData.WriteMode.Deferred);
        file.Set(PostProcessEnabledKey, postProcessEnabled, UserData.WriteMode.Deferred);
        file.Set(ShadowsEnabledKey, shadowsEnabled, UserData.WriteMode.Deferred);
        file.Set(LowResEnabledKey, lowResEnabled, UserData.WriteMode.Deferred);
        file.Write();
    }

    public static void Load()
    {
        if (slot?.File is not { } file)
        {
            return;
        }

        musicVolume = ReadVolume(file, MusicVolumeKey, MusicVolumeDefault);
        sfxVolume = ReadVolume(file, SfxVolumeKey, SfxVolumeDefault);
        postProcessEnabled = file.Get(PostProcessEnabledKey, PostProcessEnabledDefault);
        shadowsEnabled = file.Get(ShadowsEnabledKey, ShadowsEnabledDefault);
        lowResEnabled = file.Get(LowResEnabledKey, LowResEnabledDefault);
        Log.Info(
            $"Loaded Options File [music_volume = {musicVolume}; sfx_volume = {sfxVolume}; "
            + $"post_process_enabled = {postProcessEnabled}; shadows_enabled = {shadowsEnabled}]");
    }

    /// <summary>
    /// Drops the slot as well, so Save and Load do nothing until Initialize runs again.
    /// </summary>
    internal static void ResetStatics()
    {
        (slot, musicVolume, sfxVolume) = (null, MusicVolumeDefault, SfxVolumeDefault);
        (postProcessEnabled, shadowsEnabled, lowResEnabled) = (PostProcessEnabledDefault, ShadowsEnabledDefault, LowResEnabledDefault);
    }

    /// <summary>
    /// Keeps a stored volume between 0 and 1: 1.7 becomes 1 and -0.2 becomes 0. NaN needs its own
    /// test because Math.Clamp would let it through; it gives the fallback instead.
    /// </summary>
    private static float ReadVolume(UserData.File file, string key, float fallback) =>
        file.Get(key, fallback) is var volume and not float.NaN ? Math.Clamp(volume, 0, 1) : fallback;

    /// <summary>
    /// SaveSlot sets its File before it reads, so Load finds it here. After a failed read the
    /// properties keep the values they had.
    /// </summary>
    private static void OptionsFile_OnReadCompleted(UserData.Result result)
    {
        if (result.IsFailure())
        {
            Log.Warning("Options: Load Failed");
        }
        else
        {
            Load();
        }
    }
}
