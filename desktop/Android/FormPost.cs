namespace Desktop.Android;

/// <summary>One form post in flight: done once a reply came or the post failed.</summary>
public sealed class FormPost
{
    private volatile bool done;
    private string text = "";
    private string? error;

    /// <summary>Whether the post has finished, well or not.</summary>
    public bool IsDone => done;

    /// <summary>The reply's body, or the empty text when the post failed or is still running.</summary>
    public string Text => done ? text : "";

    /// <summary>Why the post failed, or null.</summary>
    public string? Error => done ? error : null;

    /// <summary>A post that already failed, for senders that refuse before sending.</summary>
    public static FormPost Failed(string error)
    {
        var p = new FormPost();
        p.Fail(error);
        return p;
    }

    /// <summary>Finishes the post with the reply's body.</summary>
    public void Complete(string body)
    {
        text = body;
        done = true;
    }

    /// <summary>Finishes the post as failed.</summary>
    public void Fail(string reason)
    {
        error = reason;
        done = true;
    }
}
