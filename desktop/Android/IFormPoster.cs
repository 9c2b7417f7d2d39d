namespace Desktop.Android;

/// <summary>Sends HTTP form posts to a configured web server.</summary>
public interface IFormPoster
{
    /// <summary>Posts <paramref name="fields"/>, in order, to <paramref name="path"/> on the server; the result is polled on the main loop.</summary>
    FormPost Post(string path, IReadOnlyList<KeyValuePair<string, string>> fields);
}
