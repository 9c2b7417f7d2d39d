namespace Desktop.Links;

/// <summary>The platform's open-link operation.</summary>
public interface ILinkOpener
{
    /// <summary>Opens <paramref name="address"/> outside the app.</summary>
    void Open(string address);
}
