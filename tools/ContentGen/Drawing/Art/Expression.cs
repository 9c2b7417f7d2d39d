namespace ContentGen.Drawing.Art;

/// <summary>What a drawn face is doing.</summary>
public enum Expression
{
    /// <summary>Closed happy eyes, big open mouth.</summary>
    Laugh,
    /// <summary>Squeezed eyes, open "O" mouth.</summary>
    Sneeze,
    /// <summary>Squinting, small mouth, puff clouds.</summary>
    Cough,
    /// <summary>Closed eyes and a little smile.</summary>
    Sleep,
    /// <summary>Wide round eyes and mouth.</summary>
    Shock,
    /// <summary>Plain smile.</summary>
    Smile,
    /// <summary>One eye closed, smirk.</summary>
    Wink,
    /// <summary>Sunglasses and a grin.</summary>
    Cool,
    /// <summary>Sparkly oversized eyes.</summary>
    Sparkle,
}
