using Framework.Core;
using Platform.Objects;

namespace Framework.Timing;

public sealed partial class QzTime
{
    /// <summary>Calls its callback every so many seconds of its space, or every frame, a number of times or forever.</summary>
    private sealed class RepeatTimer
    {
        public GameObject? owner;
        public VoidCallback callback = null!;
        public TimeSpace space = null!;
        public int repeatCount;
        public int fired;
        public float interval = 1f;
        public float elapsed;
        public bool everyFrame;
        public bool active;

        public void Init(TimeSpace space, VoidCallback callback, GameObject? owner, float interval, int count)
        {
            this.space = space;
            this.callback = callback;
            this.owner = owner;
            this.interval = interval;
            repeatCount = count;
            active = true;
            fired = 0;
            everyFrame = interval == 0f;
            elapsed = 0f;
        }

        public void Tick(QzTime time)
        {
            if (!active || space.paused) return;
            if (everyFrame)
            {
                callback();
                return;
            }

            elapsed += space.deltaTime;
            if (elapsed < interval) return;

            callback();

            // Read the fields again: the callback may have re-initialised this record.
            // No catching up: whatever the frame carried past the interval is dropped.
            elapsed = 0f;
            fired++;
            if (fired == repeatCount && active) time.RemoveTimer(callback);
        }

        public void RemoveIfSpace(QzTime time, TimeSpace target)
        {
            if (ReferenceEquals(space, target) && active) time.RemoveTimer(callback);
        }

        public void RemoveIfOwner(QzTime time, GameObject? referenceObject)
        {
            if (SceneObjects.Same(owner, referenceObject) && active) time.RemoveTimer(callback);
        }

        public TimeInfo ToInfo() => new(
            SceneObjects.Alive(owner) ? owner!.Name : "",
            callback.Method.Name,
            interval);
    }
}
