namespace Framework.Startup;

public sealed partial class DebugHub
{
    /// <summary>A debug profile chosen in the scene data.</summary>
    public enum DebugProfile
    {
        /// <summary>No profile.</summary>
        None = 0,

        /// <summary>Profile 1.</summary>
        Profile1 = 1,

        /// <summary>Profile 2.</summary>
        Profile2 = 2,

        /// <summary>Profile 3.</summary>
        Profile3 = 3,

        /// <summary>Profile 4.</summary>
        Profile4 = 4,

        /// <summary>Profile 5.</summary>
        Profile5 = 5,
    }
}
