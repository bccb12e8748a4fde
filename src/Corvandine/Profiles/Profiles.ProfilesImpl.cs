namespace Corvandine.Framework20;

public static partial class Profiles
{
    /// <summary>How a platform signs in. The base refuses every request.</summary>
    private class ProfilesImpl
    {
        public static ProfilesImpl GetProfilesImpl() => new AndroidProfilesImpl();

        public virtual void Initialize() { }

        public virtual void RequestSignIn(object[] args) => RaiseSignedIn(null, SignInResult.Error);

        public virtual void RequestDummyProfile(string displayName) { }
    }
}
