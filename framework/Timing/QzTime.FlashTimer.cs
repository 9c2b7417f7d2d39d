/*
 * Times one flash inside QzTime, which keys the record by its on callback. Flash calls Init and
 * then SwitchPhase, so the first on-phase starts at once; later switches come from Tick as the
 * space's delta accumulates. Ending goes through QzTime.RemoveFlash, which clears active and calls
 * InvokeOff.
 */
using Framework.Core;
using Platform.Objects;

namespace Framework.Timing;

public sealed partial class QzTime
{
    /// <summary>Alternates an on and an off callback, each phase lasting one interval, for a number of on-phases.</summary>
    private sealed class FlashTimer
    {
        public TimeSpace space = null!;
        public GameObject? owner;
        public VoidCallback onCallback = null!;
        public VoidCallback offCallback = null!;
        public VoidCallback? finishedCallback;
        public int flashCount;
        public int flashed;
        public float interval = 1f;
        public float elapsed;
        public bool isOn;
        public bool active;

        public void Init(TimeSpace space, VoidCallback onCallback, VoidCallback offCallback, VoidCallback? finishedCallback,
            GameObject? owner, int flashCount, float interval)
        {
            this.space = space;
            this.onCallback = onCallback;
            this.offCallback = offCallback;
            this.finishedCallback = finishedCallback;
            this.owner = owner;
            this.flashCount = flashCount;
            flashed = 0;
            this.interval = interval;
            elapsed = 0f;
            isOn = false;
            active = true;
        }

        public void Tick(QzTime time)
        {
            // A record removed during a pass is still in the snapshot being walked, so active
            // keeps it from firing.
            if (!active || space.paused) return;
            elapsed += space.deltaTime;
            if (elapsed < interval) return;
            // Reset before the switch: if a callback throws, the same phase is retried one
            // interval later.
            elapsed = 0f;
            SwitchPhase(time);
        }

        public void SwitchPhase(QzTime time)
        {
            if (isOn)
            {
                offCallback();
                isOn = false;
                // With flashCount 2 and interval 1: on at 0, off at 1, on at 2, off at 3, where
                // flashed is 2 and the flash ends. RemoveFlash then calls off once more, after the
                // finished callback.
                if (flashed != flashCount) return;
                // Ended even when the finished callback throws, or the flash would go on past its count for good.
                try { finishedCallback?.Invoke(); }
                finally { if (active) time.RemoveFlash(onCallback); }
            }
            else
            {
                onCallback();
                isOn = true;
                flashed++;
            }
        }

        public void InvokeOff() => offCallback();

        public void RemoveIfSpace(QzTime time, TimeSpace target)
        {
            // Without the active check, a stale record could remove a newer flash registered under
            // the same callback.
            if (ReferenceEquals(space, target) && active) time.RemoveFlash(onCallback);
        }

        public void RemoveIfOwner(QzTime time, GameObject? referenceObject)
        {
            if (SceneObjects.Same(owner, referenceObject) && active) time.RemoveFlash(onCallback);
        }
    }
}
