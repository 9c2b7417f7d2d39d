using System.Collections;
using Platform.Objects;
using Platform.Views;
using Soundboard.Core;

namespace Soundboard.Navigation;

/// <summary>Shows or hides an object, through its view when it has one; can show one once another is active.</summary>
public sealed class UI_ActivatorManager : Singleton<UI_ActivatorManager>
{
    /// <summary>Shows or hides the target: its view animated or instant, else the object itself.</summary>
    public void SetActive(GameObject target, bool active, bool instant)
    {
        var view = target.GetComponent<UIView>();
        if (view == null) { target.SetActive(active); return; }
        if (active) view.Show(instant); else view.Hide(instant);
    }

    /// <summary>Shows <paramref name="ObjectToActivate"/> once <paramref name="ObjectToActivateAt"/> has been active for <paramref name="delay"/> seconds; replaces a pending request.</summary>
    public void SetActive(GameObject ObjectToActivate, GameObject ObjectToActivateAt, float delay)
    {
        StopAllCoroutines();
        StartCoroutine(ActivateAtRoutine(ObjectToActivate, ObjectToActivateAt, delay));
    }

    private IEnumerator ActivateAtRoutine(GameObject ObjectToActivate, GameObject ObjectToActivateAt, float ActivateDelayTime)
    {
        bool Activated = false;
        while (true)
        {
            if (ObjectToActivateAt.ActiveInHierarchy)
            {
                float StartTime = (float)Time.Time;
                while (Time.Time - StartTime < ActivateDelayTime && ObjectToActivateAt.ActiveInHierarchy)
                {
                    if (ObjectToActivate.ActiveInHierarchy) { Activated = true; break; }
                    yield return null;
                }
                if (ObjectToActivateAt.ActiveInHierarchy)
                {
                    Activated = true;
                    SetActive(ObjectToActivate, true, false);
                }
            }
            yield return null;
            if (Activated) yield break;
        }
    }
}
