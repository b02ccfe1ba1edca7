namespace Haulworks.Content;

/// <summary>A cell that some belt line covers. The ones where a line ends, bends or meets another become nodes.</summary>
internal sealed class BeltPlace(Vector2 cell, BeltSection line)
{
    public Vector2 Cell { get; } = cell;

    /// <summary>The first line through the cell, which takes the blame for what is wrong here.</summary>
    public BeltSection Line { get; } = line;

    public SceneObject? Building { get; set; }

    /// <summary>The unit steps to the covered cells beside it.</summary>
    public HashSet<Vector2> Exits { get; } = [];

    public bool IsNode => Building is not null || Exits.Count != 2 || !Exits.Contains(-Exits.First());

    public override string ToString() => Building is null ? GridPath.Describe(Cell) : $"\"{Building.Name}\"";
}
