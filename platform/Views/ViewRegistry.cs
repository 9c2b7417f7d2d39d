namespace Platform.Views;

/// <summary>Every view in the loaded scenes, found by category and name.</summary>
public sealed class ViewRegistry
{
    private readonly List<UIView> views = new();

    /// <summary>All registered views.</summary>
    public IReadOnlyList<UIView> All => views;

    internal void Register(UIView v) { if (!views.Contains(v)) views.Add(v); }
    internal void Unregister(UIView v) => views.Remove(v);

    /// <summary>The views with this category and name.</summary>
    public IEnumerable<UIView> Find(ViewId id) => views.Where(v => !v.IsDestroyed && v.ViewCategory == id.Category && v.ViewName == id.Name).ToList();

    /// <summary>Shows every view with this id.</summary>
    public void Show(ViewId id, bool instant = false) { foreach (var v in Find(id)) v.Show(instant); }

    /// <summary>Hides every view with this id.</summary>
    public void Hide(ViewId id, bool instant = false) { foreach (var v in Find(id)) v.Hide(instant); }
}
