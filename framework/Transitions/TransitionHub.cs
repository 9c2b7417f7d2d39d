using Framework.Core;

namespace Framework.Transitions;

/// <summary>Holds the scene transitioner that start-up hands the pools' frame loaders to.</summary>
public sealed class TransitionHub : LazySingleton<TransitionHub>
{
    /// <summary>The live transitioner; none until start-up makes one.</summary>
    public QzTransitioner? transitioner;

    /// <inheritdoc />
    protected override void OnInitialize() => InitializeShared();
}
