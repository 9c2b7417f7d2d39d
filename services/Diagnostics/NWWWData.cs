using System.Collections;
using System.Globalization;
using Desktop.Android;
using Platform.Objects;
using Platform.Routines;

namespace Services.Diagnostics;

/// <summary>Posts a test form with a fixed question to the configured web server and logs the reply, or a warning when the post fails.</summary>
public sealed class NWWWData : Behaviour
{
    /// <summary>The server path the form goes to.</summary>
    public const string Path = "/quiz/word_reverse.php";
    /// <summary>The question sent.</summary>
    public const string Question = "ฤษฤ๋ษศฤฌศฌฤ๋ฌฤศ";
    /// <summary>The answer sent.</summary>
    public const string Answer = "ฟหเยฟเ่ยฟหเฟยนเฟคเจตีไจเ่นหฟยเ่ฟหรนเั้รน";

    /// <summary>The e-mail address sent with the form (configuration; empty unless set).</summary>
    public string email = "";

    /// <summary>Sends the form; by default a sender with no server, which sends nothing.</summary>
    public IFormPoster Sender { get; set; } = new HttpFormPoster();

    /// <summary>The clock the form's date is read from.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Starts the send routine.</summary>
    public void StartSendQuestion() => StartCoroutine(SendQuestion());

    private IEnumerator SendQuestion()
    {
        var fields = new List<KeyValuePair<string, string>>
        {
            new("email", email),
            new("question", Question),
            new("answer", Answer),
            new("date", Clock.GetLocalNow().DateTime.ToString(CultureInfo.CurrentCulture)),
        };
        var post = Sender.Post(Path, fields);
        yield return new WaitUntil(() => post.IsDone);
        if (post.Error != null) Engine.Log.Warning($"The question form post to \"{Path}\" failed: {post.Error}");
        else Engine.Log.Info(post.Text);
    }
}
