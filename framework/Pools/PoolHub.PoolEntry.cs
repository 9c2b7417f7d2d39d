using Platform.Objects;

namespace Framework.Pools;

public sealed partial class PoolHub
{
    /// <summary>One pool to prepare, as scene data gives it.</summary>
    [Serializable]
    public class PoolEntry
    {
        /// <summary>What the pool copies; its name is the pool's key.</summary>
        public Prefab? modelPrefab;

        /// <summary>Copies made when the pool is filled.</summary>
        public int maxAmount;

        /// <summary>When set, an exhausted pool reuses the copy handed out longest ago instead of growing.</summary>
        public bool isHardCapped;

        /// <summary>0 fills the pool at once; otherwise the copies made per loader tick.</summary>
        public int loadPerFrame;
    }
}
