/*
 * Defines a user profile and its default way of leaving. Deactivate announces the departure and
 * hooks two platform events: AllowLeaving opens the way after a late update, and LeaveWhenFree
 * then checks each update until no critical section is held. AndroidProfile replaces Deactivate
 * but shares the announcing and leaving steps.
 */
namespace Corvandine.Framework20;

public static partial class Profiles
{
    /// <summary>A user, compared by identity. This kind stays until the user-data queue has run dry.</summary>
    public class Profile(bool isDummy = false, string? dummyDisplayName = null)
    {
        private bool deactivateInProgress;
        /// <summary>
        /// Holds the departure until a late update has run, which gives those just told of it time
        /// to enter a critical section.
        /// </summary>
        private bool canDeactivate;

        public bool isDummy { get; } = isDummy;

        /// <summary>Whether the user is played by a development tool; none is here.</summary>
        public bool isEmulated { get; }

        public string? dummyDisplayName { get; } = dummyDisplayName;

        public virtual void Deactivate()
        {
            if (deactivateInProgress || !ActiveProfiles.Contains(this))
            {
                return;
            }

            deactivateInProgress = true;
            AnnounceDeactivation();
            Platform.OnUpdate += LeaveWhenFree;
            Platform.OnLateUpdate += AllowLeaving;
        }

        public virtual string? GetDisplayName() => isDummy ? dummyDisplayName : null;

        private protected void AnnounceDeactivation()
        {
            Raise(OnWillDeactivate, this);
            Raise(OnLateWillDeactivate, this);
        }

        private protected void Leave()
        {
            // Raised before the removal, so handlers still find the profile in ActiveProfiles.
            Raise(OnDeactivated, this);
            ActiveProfiles.Remove(this);
        }

        private void AllowLeaving()
        {
            canDeactivate = true;
            Platform.OnLateUpdate -= AllowLeaving;
        }

        private void LeaveWhenFree()
        {
            // An entry that is not exited keeps the profile active, and the check repeats on the
            // next update.
            if (canDeactivate && !Platform.IsInCriticalSection())
            {
                Platform.OnUpdate -= LeaveWhenFree;
                Leave();
            }
        }
    }
}
