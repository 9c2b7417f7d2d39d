using Platform;
using Platform.Objects;
using Platform.Randomness;

namespace Services.Diagnostics;

/// <summary>A list of words that hands out one at random; the first one made is kept across scenes.</summary>
public sealed class NWord : Behaviour
{
    /// <summary>The word list that was made first.</summary>
    public static NWord? Instance
    {
        get => InstanceRegistry.CurrentOf<NWord>();
        set => InstanceRegistry.SetCurrent(value);
    }

    /// <summary>The words.</summary>
    public List<string> word = new();
    /// <summary>One more than the index of the word given last.</summary>
    public int wordNumber;

    /// <inheritdoc />
    protected override void Start()
    {
        if (!Alive(Instance))
        {
            Instance = this;
            Engine.Scenes.DontDestroyOnLoad(GameObject);
        }
        else GameObject.Destroy();
    }

    /// <summary>A word drawn uniformly from the list; the empty text, logged, when the list has none.</summary>
    public string GetWord()
    {
        if (word == null || word.Count == 0)
        {
            Engine.Log.Warning($"\"{GameObject}\" has no words to give; it gives the empty text.");
            return "";
        }
        int r = RandomRange.Range(0, word.Count);
        wordNumber = r + 1;
        return word[r];
    }
}
