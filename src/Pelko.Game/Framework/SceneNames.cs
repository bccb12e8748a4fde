/*
 * Keeps scene names as the exact strings that are handed on for loading, for instance by
 * CutsceneExit.Take to loadScene, so a changed value must match the scene's own name.
 */
namespace Pelko.Game;

/// <summary>The scenes that the rules load by name.</summary>
public static class SceneNames
{
    /// <summary>
    /// SceneAfterIntros picks this while completedTutorial is false, and Title once it is true.
    /// </summary>
    public const string Game = "pelko_proto3";
    public const string Hall = "gambling";
    public const string Title = "titlescreen2";
    public const string EarlyTitle = "titlescreen";
    public const string EndOfDemo = "End of Pax";
    /// <summary>
    /// PelkoAltIntroController leads here when its video ends unskipped.
    /// </summary>
    public const string Intro = "intro_cutscene";
    public const string AltIntro = "intro_alt_cutscene";
    public const string Credits = "cutscene_credits_roll";
    public const string FinalEnding = "cutscene_ending_final";
    public const string MomEnding = "cutscene_ending_mom";
    public const string NimbleEnding = "cutscene_ending_nimble_unlock";
    public const string StoutEnding = "cutscene_ending_stout_unlock";
    public const string WeirdEnding = "cutscene_ending_weird_unlock";
    public const string BasementEnding = "cutscene_ending_basement";
    public const string MiniCredits = "cutscene_mini_credits";
    public const string Unlock = "cutscene_unlock";
}
