namespace Drovanite.Workshop;

/// <summary>What one picture of the window cost. Times are in milliseconds.</summary>
internal record struct Picture
{
    /// <summary>More than one when the window had fallen behind.</summary>
    public int Frames { get; set; }

    /// <summary>From the first of its frames until it was on the screen, or found to be there already.</summary>
    public double Whole { get; set; }

    /// <summary>The part of the whole that the game, the physics and the draw list took.</summary>
    public double Work { get; set; }

    /// <summary>The part of the whole in which the window waited for the script.</summary>
    public double Script { get; set; }

    public long AllocatedBytes { get; set; }

    /// <summary>The process's resident memory once the picture was on the screen.</summary>
    public long ResidentBytes { get; set; }
}
