namespace Pelko.Game;

/// <summary>One hero on the carousel, with his signs and cards; a locked one is a dark shape behind a padlock.</summary>
public sealed class PelkoSelectView : Component
{
    public const string CelebrateTrigger = "Celebrate";

    public bool isUnlocked;

    public required CharacterSheet.PelkoType pelkoType { get; init; }
    public required SelectPelkoAnimation pelkoSelect { get; init; }

    /// <summary>The signs that are thrown off when he is chosen.</summary>
    public required Body[] makeNotKinetic { get; init; }

    public required Node spells { get; init; }
    public required Node stats { get; init; }
    public required MeshRenderer activeObjectRender { get; init; }

    /// <summary>The picture of his back.</summary>
    public required Node pelkoBack { get; init; }

    public required Material inactiveMaterial { get; init; }
    public required Node lockedObject { get; init; }

    protected override void OnCreate()
    {
        lockedObject.Active = !isUnlocked;
        if (!isUnlocked)
        {
            activeObjectRender.Material = inactiveMaterial;
            pelkoBack.Active = spells.Active = stats.Active = false;
        }
    }
}
