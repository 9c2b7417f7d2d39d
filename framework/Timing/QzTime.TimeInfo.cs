namespace Framework.Timing;

public sealed partial class QzTime
{
    /// <summary>What a repeat timer is: its owner's name, the method it calls and its interval.</summary>
    /// <param name="objectName">The owner's name; empty when it has none or it was destroyed.</param>
    /// <param name="methodName">The name of the method the callback calls.</param>
    /// <param name="interval">Seconds of space time between calls.</param>
    public sealed record TimeInfo(string objectName = "", string methodName = "", float interval = 0f);
}
