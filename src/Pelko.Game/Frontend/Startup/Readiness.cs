/*
 * Joins four start-up flags into one answer, worked out afresh on each read, so a restarted
 * sign-in can turn it false again.
 */
using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>What the splash screen waits for.</summary>
public static class Readiness
{
    public static bool IsReady =>
        AssetBundleInitialize.assetBundlesInitialized
        && Platform.initialized
        && GooglePlayGamesInitialization.initialized
        && iOSInitialization.initialized;
}
