namespace Haulworks.Game;

public sealed partial class Map
{
    private GameData _data = null!;

    /// <summary>False until the belts carry their flow; before that the factories report no income.</summary>
    private bool _areBeltsLoaded;

    private bool HasData => _data is not null;

    /// <summary>Replaces the current map by a new one of the given index, and gives it its record.</summary>
    public static void Load(int mapIndex, GameData data)
    {
        var template = GameResources.Instance.Maps[mapIndex];
        if (HasCurrent)
        {
            Current.SceneObject.DestroyNow();
            _current.Value = null;
        }

        Template.Copy(template).LoadData(data);
    }

    public void LoadData(GameData data)
    {
        _data = data;
        Routine.Run(FinishLoading(), SceneObject);

        ApplyRawMaterialPrices();
        LoadMissions();
        GameUI.Instance.Items.MoneyItem.SetCountInstant(data.Money);
        LoadWorldObjects();
        FastForwardData();

        // The screen is covered now, which makes it the one good moment to be rid of the previous map.
        GC.Collect();

        ListFirstMissions();
        RefreshDigAreaMiningLevel();
    }

    public void SaveData()
    {
        if (HasData)
            _data.SaveDate.SaveNow();
    }

    /// <summary>Spreads the dig areas, in their authored order, over the ten drill levels that belong to this map.</summary>
    public void RefreshDigAreaMiningLevel()
    {
        var ordered = _digAreas.OrderBy(area => area.MiningLevel).ToList();
        _digAreas.Clear();
        _digAreas.AddRange(ordered);

        var levels = ordered.Select(area => area.MiningLevel).Distinct().ToList();
        var gaps = Math.Max(levels.Count - 1, 1);
        var lowest = Math.Max((Index - 1) * Upgrade.DrillUpgradeLevelPerMap, 0);
        for (var rank = 0; rank < levels.Count; rank++)
        {
            foreach (var area in _digAreas)
            {
                if (area.MiningLevel == levels[rank])
                    area.MiningLevel = lowest + rank * (Upgrade.DrillUpgradeLevelPerMap - 1) / gaps;
            }
        }
    }

    /// <summary>Gives each object the record at its own position, first adding records for objects that have none.</summary>
    private static void HandOut<TObject, TRecord>(
        List<TObject> objects, List<TRecord> records, Func<TObject, TRecord> newRecord, Action<TObject, TRecord> load)
    {
        while (records.Count < objects.Count)
            records.Add(newRecord(objects[records.Count]));

        for (var i = 0; i < objects.Count; i++)
            load(objects[i], records[i]);
    }

    private void LoadWorldObjects()
    {
        HandOut(_digAreas, _data.DigAreasData, _ => new(), (area, record) => area.LoadData(record));
        HandOut(
            _extractors,
            _data.ExtractorsData,
            extractor => new() { UnlockItemLeft = extractor.Unlockable.RequireMoneyLeft },
            (extractor, record) => extractor.LoadData(record));
        HandOut(
            _factories,
            _data.FactoriesData,
            factory => new() { UnlockItemLeft = factory.Unlockable.RequireMoneyLeft },
            (factory, record) => factory.LoadData(record));
        HandOut(
            _bridges,
            _data.BridgesData,
            bridge => new() { UnlockItemLeft = bridge.Unlockable.RequireMoneyLeft },
            (bridge, record) => bridge.LoadData(record));
    }

    private void ApplyRawMaterialPrices()
    {
        if (_upgrade is null)
            return;

        foreach (var material in GameResources.Instance.RawMaterialDatas)
            material.OverridePrice(material.BasePrice + _upgrade.GetPriceBonus(material));
    }

    /// <summary>The conveyor networks build their belts in their first frame, so this waits until they have.</summary>
    private IEnumerator<Wait> FinishLoading()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        Refresh();
        foreach (var graph in _conveyorGraphs)
            graph.Load();

        _areBeltsLoaded = true;
        UpdateRevenuePerMinute();
    }
}
