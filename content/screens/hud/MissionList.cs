namespace Haulworks.Content;

/// <summary>The missions down the HUD's left side, under the bar of those already claimed.</summary>
internal static class MissionList
{
    /// <summary>With the margin, a quarter of the HUD's narrowest width.</summary>
    private const float Width = 216f;

    private const float RowHeight = 92f;
    private const float ProgressHeight = 58f;
    private const float ProgressTextSize = 27f;
    private const float RowsTop = -ProgressHeight - 12f;
    private const float IconSide = 60f;

    // Where the words start, right of a row's icon.
    private const float TextInset = IconSide + 14f;

    public static UIMissionItems Attach(Widget screen)
    {
        var holder = screen.Box("Missions").Size(Width, 360f).At(Align.TopLeft, ScreenParts.Margin, Hud.ColumnTop - 60f);
        UIMissionItems list = holder.Add<UIMissionItems>();
        list._missionCompleteSound = Sounds.MissionComplete;

        var progress = holder.Bar(Theme.Gold, Width - 24f, ProgressHeight).At(Align.TopRight, 0f, -2f);
        // "Missions completed" takes two lines of the size of a mission's title, which is as much as this width holds.
        progress.Caption.Wrapped().Set(label => (label.LineHeight, label.FontSize) = (0.95f, ProgressTextSize))
            .Fill(38f, 2f, 8f, 2f);
        progress.Icon(Icons.Flag, 56f).On(Align.Left, 2f, 2f);
        progress.Add<HudFootprint>();
        (list._progressBarFill, list._progressText) = (progress.Level, progress.Caption);

        list._rowTemplate = AttachRow(holder.Box("Rows").Fill(0f, 0f, 0f, -RowsTop).Column(8f));
        var nextMap = holder.Button("Next island", textSize: 28f).WithIcon(Icons.World)
            .Size(Width, 104f).On(Align.Top, 0f, RowsTop - 56f).Hidden();
        nextMap.Add<HudFootprint>();
        list._showNextMapButton = nextMap;
        list._newMissionHint = AttachHint(holder);
        return list;
    }

    private static UIMissionItem AttachRow(Widget rows)
    {
        var panel = rows.Panel().Named("Mission").Size(Width, RowHeight).Hidden();
        panel.Add<HudFootprint>();
        UIMissionItem row = panel.Add<UIMissionItem>();
        row._button = panel.Tappable();

        // A tile rather than a ring: a long tool across a red ring reads as a sign that forbids something.
        var tile = panel.Plate(Color.White, radius: 16f).Named("Tile").Size(IconSide).At(Align.Left, 8f, 2f);
        tile.Plate(Color.White.WithAlpha(0.7f), radius: 11f).Fill(6f);
        (row._iconBackground, row._icon) = (tile, tile.Icon(null, IconSide - 8f).At(Align.Center));
        row._titleText = panel.Print("", 24f).Aligned(Align.Left).Fill(TextInset, 52f, 8f, 8f);

        var bar = panel.Bar(Theme.Blue, Width - TextInset - 8f, 34f).At(Align.BottomRight, -8f, 16f);
        (row._progressFill, row._countText) = (bar.Level, bar.Caption);

        AttachReward(panel, row);
        return row;
    }

    private static void AttachReward(Widget panel, UIMissionItem row)
    {
        var reward = panel.Box("Reward").Fill(TextInset - 2f, 14f, 10f, 9f).Hidden().Sounding(Sounds.Notice);
        row._reward = reward;
        row._rewardShadow = reward.Plate(Theme.Shade(Theme.Buy), radius: 16f).Fill();

        var face = reward.Plate(Theme.Buy, radius: 16f).Fill(0f, 6f, 0f, 0f);
        row._rewardFace = face;
        row._rewardIcon = face.Icon(Icons.Gift, 54f).At(Align.Left, 10f).Playing(Motions.Breathe);
        face.Text("Claim", 32f).Aligned(Align.Left).Fill(68f, 0f, 12f, 0f);
    }

    private static Widget AttachHint(Widget holder)
    {
        var hint = holder.Slip("New mission!\nTap it to see where", Width, 100f, Theme.Gold)
            .On(Align.Top, 0f, RowsTop - RowHeight - 96f).Hidden();
        hint.Add<HudFootprint>();
        hint.Icon(Icons.ArrowUp, 48f).On(Align.Top, 0f, 14f).Playing(Motions.Bob);
        return hint;
    }
}
