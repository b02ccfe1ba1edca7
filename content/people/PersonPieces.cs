namespace Haulworks.Content;

/// <summary>The names by which clips find the moving pieces of a figure.</summary>
internal static class PersonPieces
{
    /// <summary>Carries the whole figure and whatever it rides on.</summary>
    public const string Ride = "Ride";

    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
}
