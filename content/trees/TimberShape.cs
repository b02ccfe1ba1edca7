namespace Haulworks.Content;

/// <summary>What the trees that can be chopped look like on an island.</summary>
internal enum TimberShape
{
    /// <summary>A round crown in tiers, like a stack of soft cones.</summary>
    Tiered,

    /// <summary>A leaning, twisted desert tree with flat pads of foliage.</summary>
    Juniper,

    /// <summary>A narrow spruce of sharp cones, each with snow on its shoulders.</summary>
    SnowySpruce,
}
