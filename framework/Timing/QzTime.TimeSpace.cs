namespace Framework.Timing;

public sealed partial class QzTime
{
    /// <summary>One time space: a scale easing toward a target, a pause flag and this frame's delta.</summary>
    public class TimeSpace
    {
        /// <summary>The scale of this space in the current frame.</summary>
        public float currentScale = 1f;

        /// <summary>The scale that <see cref="currentScale"/> eases toward.</summary>
        public float targetScale = 1f;

        /// <summary>The easing rate, per second.</summary>
        public float blendSpeed = 2f;

        /// <summary>While set, the timers of this space neither advance nor fire.</summary>
        public bool paused { get; private set; }

        /// <summary>The current scale times the engine frame's scaled delta, set by every step.</summary>
        public float deltaTime { get; private set; }

        /// <summary>Stops the timers of this space.</summary>
        public void Pause() => paused = true;

        /// <summary>Lets the timers of this space go on from where they stopped.</summary>
        public void Resume() => paused = false;

        /// <summary>Stores a new target and easing rate; the scale moves from the next step on.</summary>
        public void SetScale(float targetScale, float blendSpeed)
        {
            this.targetScale = targetScale;
            this.blendSpeed = blendSpeed;
        }

        /// <summary>Eases the scale one frame toward the target and derives this frame's delta.</summary>
        internal void Tick(float engineDelta)
        {
            if (currentScale != targetScale)
            {
                float diff = targetScale - currentScale;
                // At most the whole way: a fast blend or a long frame lands on the target instead of overshooting it.
                float share = MathF.Min(blendSpeed * engineDelta, 1f);
                if (MathF.Abs(diff) < 0.01f) currentScale = targetScale;
                else currentScale += diff * share;
            }
            deltaTime = currentScale * engineDelta;
        }
    }
}
