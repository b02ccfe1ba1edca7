/*
 * Turns a building into one that must be paid for. AddTo checks its arguments, adds the
 * Unlockable, shows the first step, and then adds the pad, the price tag and the fanfare. AddPad
 * has to come before AddPriceTag, because the tag hangs from the pad stored in _root. The
 * Unlockable returned holds the references to these parts.
 */
namespace Haulworks.Content;

/// <summary>The build site of any locked building: a pad to stand on, and a price tag that floats over it.</summary>
public static class BuildSite
{
    /// <summary>The pad's width and depth.</summary>
    public const float PadSize = 2.8f;

    private const float TagHeight = 3.5f;
    private const int DashesPerSide = 3;

    /// <summary>
    /// Built once and shared by the pads of all sites.
    /// </summary>
    private static readonly Mesh PadModel = BuildPad();

    /// <param name="building">Gets the <see cref="Unlockable"/>.</param>
    /// <param name="cost">In the map's money.</param>
    /// <param name="padAt">The middle of the pad, in the building's space and outside its walls.</param>
    /// <param name="steps">What is shown as the payment goes on, from the bare plot to the finished look.</param>
    public static Unlockable AddTo(SceneObject building, double cost, Vector3 padAt, SceneObject[] steps)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cost);
        // There must be at least a bare plot and a finished look. Both checks come before anything
        // is added, so a refused call leaves the building as it was.
        ArgumentOutOfRangeException.ThrowIfLessThan(steps.Length, 2);

        var site = building.Add<Unlockable>();
        site._cost = cost;
        site._unlockSteps = steps;
        // Leaves just the first step showing, whatever state the steps arrived in.
        foreach (var (index, step) in steps.Index())
            step.SetActive(index == 0);

        AddPad(site, padAt);
        AddPriceTag(site);
        AddFanfare(site, padAt);
        return site;
    }

    /// <summary>
    /// The trigger and the tag are under the pad, so hiding the pad hides them too. The spend
    /// target hangs from the building and stays.
    /// </summary>
    private static void AddPad(Unlockable site, Vector3 at)
    {
        site._root = site.SceneObject.AddModel("SitePad", PadModel, at).WithoutShadow();

        site._spendTrigger = site._root.AddChild("Trigger").AddMatTrigger(new(PadSize));
        site._spendTarget = site.SceneObject.AddChild("SpendTarget", at).Transform;
    }

    private static void AddPriceTag(Unlockable site)
    {
        site._costPopup = site._root.AddChild("PriceTag", new(0f, TagHeight, 0f));
        site._costPopup.Add<Billboard>();

        var tag = StayInSight.KeptInSight(Widget.InWorld(site._costPopup, "Canvas", 270f, 128f));
        // A square on its corner makes the tag's pointer. Its half diagonal is about 24 and its
        // middle is 2 above the edge, so some 22 show below; the plates drawn next cover the rest.
        tag.Plate(Theme.Ink, radius: 6f).Size(34f).On(Align.Bottom, 0f, 2f).Turned(45f);
        tag.Plate(Theme.Ink, radius: 34f).Fill();
        // The inset of 5 is also taken off the radius, 34 to 29, which keeps the dark rim even
        // round the corners.
        tag.Plate(Theme.Paper, radius: 29f).Fill(5f);
        site._itemIcon = tag.Icon(Icons.Money, 72f).At(Align.TopLeft, 14f, -10f);
        site._spendText = tag.Text("", 58f).Fill(88f, 42f, 16f, 6f);
        site._fillImage = tag.Bar(Theme.Buy, 230f, 28f).At(Align.Bottom, 0f, 16f).Level;
    }

    private static void AddFanfare(Unlockable site, Vector3 padAt)
    {
        // The step's world position is brought into the building's space, so the confetti bursts
        // one unit above the plot and not over the pad. For an unturned, unscaled building at (10,
        // 0, 0) and a step at (12, 0, 3), that is (2, 1, 3).
        var plot = site.Transform.InverseTransformPoint(site._unlockSteps[0].Transform.Position);
        site._unlockedFX = Effects.Confetti(site.SceneObject.AddChild("Confetti", plot + Direction.Up), playOnEnable: false);
        site._audioSourcePlus = site.SceneObject.AddChild("SiteSound", padAt).AddSound();
        site._spendingSound = Sounds.PayTick;
        site._unlockSound = Sounds.Unlock;
    }

    private static Mesh BuildPad()
    {
        const float Half = PadSize / 2f;
        const float Edge = Half - 0.2f;
        // The slab is 0.06 thick and the flat markings start at 0.07, with the note's layers
        // rising by 0.01, so that no two surfaces share a height and flicker.
        return new MeshBuilder()
            .Extrude(default, Outline.CutRectangle(new(Half), 0.2f), 0.06f, Palette.Slate)
            .Around(4, side => side.Row(new(-0.78f, 0.07f, Edge), new(0.78f, 0.07f, Edge), DashesPerSide, dash =>
                dash.Patch(default, Outline.Rectangle(new(0.27f, 0.07f)), Palette.Yellow)))
            .At(new(0f, 0.07f, 0f), note => note
                .Patch(default, Outline.CutRectangle(new(0.8f, 0.48f), 0.08f), Palette.Money.Lighter(0.5f))
                .Patch(new(0f, 0.01f, 0f), Outline.CutRectangle(new(0.68f, 0.37f), 0.16f), Palette.Money)
                .Patch(new(0f, 0.02f, 0f), Outline.Circle(0.24f, 10), Palette.Money.Lighter(0.7f)))
            .Build("SitePad", grounded: true);
    }
}
