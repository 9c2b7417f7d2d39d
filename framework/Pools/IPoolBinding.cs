namespace Framework.Pools;

/// <summary>A component that binds itself to the pooled copy it sits on when a pool makes that copy.</summary>
/// <remarks>The pools call it without knowing what builds on them, so they name nothing above themselves.</remarks>
public interface IPoolBinding
{
    /// <summary>Binds this component to the pooled copy of its object; nothing when the object is not a pooled copy.</summary>
    void InitializeDelegates();
}
