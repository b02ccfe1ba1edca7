/*
 * Checks how a singleton comes into being when Instance is first read, either from nothing, as
 * Pool does, or from a registered template, as the nested Registry does. Registry counts its
 * wakes, which shows that neither way of using the template wakes it twice.
 */
namespace Haulworks.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_first_reader_creates_the_instance_and_a_second_one_removes_itself()
    {
        var first = Pool.Instance;

        var second = new SceneObject("other").Add<Pool>();

        Assert.Equal("[POOL]", first.Name);
        Assert.False(second.SceneObject.IsAlive());
        Assert.Same(first, Pool.Instance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_template_is_copied_or_serves_as_it_is_and_wakes_once(bool servesAsItIs)
    {
        // With no template registered the read throws, and that failure must not stick, since the
        // read below succeeds.
        Assert.Throws<InvalidOperationException>(() => Registry.Instance);
        // The key is the name from the options in upper case and square brackets.
        Resources.Register("Templates/[MY-REGISTRY]", () =>
            Template.Create("registry").Add<Registry>(registry => registry.ServesAsItIs = servesAsItIs).SceneObject);

        var instance = Registry.Instance;

        Assert.Equal((servesAsItIs, 1), (instance.SceneObject.IsTemplate, instance.Wakes));
    }

    [SingletonOptions("my-registry", isTemplate: true)]
    private sealed class Registry : Singleton<Registry>
    {
        [Authored] public bool ServesAsItIs;

        public int Wakes { get; private set; }

        protected override bool DontInstantiate => ServesAsItIs;

        protected override void OnAwake() => Wakes++;
    }
}
