namespace Framework.Transitions;

public partial class QzTransitioner
{
    /// <summary>Where the cover stands.</summary>
    public enum FadeState
    {
        /// <summary>Clear; the object is hidden.</summary>
        In = 0,

        /// <summary>Covered; the object is shown.</summary>
        Out = 1,

        /// <summary>A fade is running.</summary>
        Transition = 2,
    }
}
