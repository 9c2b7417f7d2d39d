using Framework.Core;
using Framework.Pools;
using Platform.Objects;

namespace Framework.Objects;

public partial class QzObject : IPoolBinding
{
    /// <summary>The pooled-object component of the same scene object, looked up on first need.</summary>
    private QzPoolObject? poolObject;

    private QzPoolObject? PoolObject
    {
        get
        {
            if (!Alive(poolObject)) poolObject = GetComponent<QzPoolObject>();
            return poolObject;
        }
    }

    /// <summary>Binds the pooled copy's activate and recycle steps to this object's timer clean-up; the last binding wins.</summary>
    public void InitializeDelegates()
    {
        var pooled = PoolObject;
        if (pooled == null) return;
        // Bound to the virtual methods, so a derived class's overrides run.
        pooled.AddDelegates(new VoidCallback(ClearOwnTimers), new VoidCallback(RemoveOwnTimers));
    }
}
