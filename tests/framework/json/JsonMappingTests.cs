/*
 * Checks how JSON text is mapped to objects and back, including enums, arrays, dictionaries and
 * members whose real type is recorded in the text. The nested classes supply one member for each
 * case, and the world collects the errors that a test expects to be logged.
 */
using Pryndle.Serialization.Json;

namespace Haulworks.Tests;

public sealed class JsonMappingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public enum Shade
    {
        Red,
        Blue,
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_object_makes_the_round_trip()
    {
        // A recorded type is honoured only if registered, and the abstract Shape could not be
        // created without it.
        ReflectionUtility.Register(typeof(Circle));
        // Compared exactly with the output, so it follows field order, with Circle's own field
        // before the inherited one, and writes the letter 'A' as 65.
        const string Text = """
            {"app_id":"x","shade":"Blue","small":1E-05,"letter":65,"grid":[[1,2,3],[4,5,6]],"rows":[[1],[2,3]],"names":{"Red":"r"},"shape":{"core_InstanceType":"Haulworks.Tests.JsonMappingTests+Circle, Haulworks.Framework.Tests","radius":2,"label":null}}
            """;

        var sample = Json.DeserializeFromString<Sample>(Text);

        Assert.Equal(Text, Json.SerializeToString(sample));
        Assert.Equal(["app_id", "shade"], JsonSchemaGenerator.Generate(typeof(Sample)).fields.Keys.Take(2));
    }

    /// <summary>
    /// The type check is exact, so it would also fail for Unregistered, which does derive from
    /// Square. Only the malformed name, the one ending in "]]", logs an error.
    /// </summary>
    [Theory]
    [InlineData("System.IO.MemoryStream")]
    [InlineData("Pryndle.Engine.EngineHostService")]
    [InlineData("Haulworks.Tests.JsonMappingTests+Unregistered, Haulworks.Framework.Tests")]
    [InlineData("A`1[[, ,]]]")]
    public void A_recorded_type_that_is_unregistered_unfit_or_malformed_is_ignored(string name)
    {
        if (name.EndsWith("]]", StringComparison.Ordinal))
            _world.ExpectError("Generic types names are required to have assembly name specified");

        Assert.IsType<Square>(Json.DeserializeFromString<Square>($$"""{"core_InstanceType":"{{name}}"}"""));
    }

    [Fact]
    public void A_value_that_does_not_fit_is_logged_and_the_rest_is_read()
    {
        _world.ExpectError("Can't parse and match type for field");

        var sample = Json.DeserializeFromString<Sample>("""{"shade":"blue","shape":3,"appId":"x"}""");

        // Enum names are case-sensitive: "blue" gives Red, the zero value, and not the field's
        // default Blue. A renamed field is still read under its own name.
        Assert.Equal((Shade.Red, null, "x"), (sample.shade, sample.shape, sample.appId));
    }

    /// <summary>
    /// Only the outer brackets belong to the array; the inner ones are lists and must not be taken
    /// for a second dimension.
    /// </summary>
    [Fact]
    public void An_array_takes_its_rank_from_its_type()
    {
        var read = Json.DeserializeFromString<List<int>[]>("[[1],[2,3]]");

        Assert.Equal([[1], [2, 3]], read);
    }

    public sealed class Sample
    {
        [SerializeToJsonAs("app_id")] public string? appId;
        [SerializeToJsonAsString] public Shade shade = Shade.Blue;
        public double small;
        public char letter;
        public int[,]? grid;
        public int[][]? rows;
        public Dictionary<Shade, string>? names;
        public Shape? shape;
        [DontSerializeToJson] public int hidden;
    }

    public abstract class Shape
    {
        public string? label;
    }

    public class Square;

    public sealed class Unregistered : Square;

    public sealed class Circle : Shape
    {
        public int radius;
    }
}
