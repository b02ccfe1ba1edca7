/*
 * Keeps the set of areas the drill is in and adjusts the avatar while that set is not empty. The
 * first Enter starts a routine that looks for the hardest area being dug at every check interval,
 * then either strains or relaxes the avatar. The last Leave stops the routine and relaxes the
 * avatar at once. Enter and Leave ignore repeats, so one routine runs at a time.
 */
namespace Haulworks.Game;

/// <summary>Slows, strains or speeds up the avatar, by the hardest of the areas that it is digging at once.</summary>
internal sealed class DiggingEffort
{
    private const float DefaultSlowSpeed = 2f;
    private const float MaxDrillingSpeed = 4f;
    private const float MinDrillingSpeed = 0.25f;
    private const float FreeTurnSpeed = 3600f;
    private const float MinDrillingTurnSpeed = 90f;
    private const int MaxHardness = 5;
    private const int MinHardnessWithoutBoost = -4;
    private const int BoostLevels = 2;

    private readonly HashSet<DigArea> _enteredDigAreas = [];
    private Routine? _updatePlayerRoutineHandle;

    /// <summary>Returns false when the drill was in the area already.</summary>
    public bool Enter(DigArea area)
    {
        if (!_enteredDigAreas.Add(area))
            return false;

        if (_enteredDigAreas.Count == 1)
            _updatePlayerRoutineHandle = Routine.Run(UpdatePlayerRoutine());

        return true;
    }

    /// <summary>Returns false when the drill was not in the area.</summary>
    public bool Leave(DigArea area)
    {
        if (!_enteredDigAreas.Remove(area))
            return false;

        if (_enteredDigAreas.Count == 0)
        {
            // Without the stop, the next first entry would start a second loop beside this one.
            _updatePlayerRoutineHandle?.Stop();
            Relax(Game.Instance.Player.GameCharacter);
        }

        return true;
    }

    /// <summary>How many levels the ground is above the drill; negative for easy ground. Boosted, all ground is easy.</summary>
    private static int GetHardness(int groundLevel, PlayerInfo player) => player.DrillBoostTimeLeft > 0f
        ? Math.Clamp(groundLevel - player.MiningLevel - BoostLevels, -MaxHardness, -1)
        : Math.Clamp(groundLevel - player.MiningLevel, MinHardnessWithoutBoost, MaxHardness);

    /// <summary>
    /// The share grows with the distance from 0 in either direction. Hardness 2 gives 0.4, so a
    /// move speed of 1.3 and a turn speed of 2196; hardness -5, reached only when boosted, gives
    /// the full speed of 4. At 0 the avatar moves at 2, turns freely and is not fatigued.
    /// </summary>
    private static void Strain(GameCharacter avatar, int hardness)
    {
        var share = Math.Abs(hardness) / (float)MaxHardness;
        Haptics.Play(hardness > 0 ? HapticImpact.Medium : HapticImpact.Light);
        avatar.CurrentAction = GameCharacter.Action.Drilling;
        avatar.MoveSpeedOverride = MathKit.Lerp(DefaultSlowSpeed, hardness < 0 ? MaxDrillingSpeed : MinDrillingSpeed, share);
        avatar.Navigation.TurnSpeed = hardness < 0 ? FreeTurnSpeed : MathKit.Lerp(FreeTurnSpeed, MinDrillingTurnSpeed, share);
        avatar.IsFatigued = hardness > 0;
    }

    private static void Relax(GameCharacter avatar)
    {
        avatar.CurrentAction = GameCharacter.Action.None;
        avatar.MoveSpeedOverride = null;
        avatar.Navigation.TurnSpeed = FreeTurnSpeed;
        avatar.IsFatigued = false;
    }

    /// <summary>
    /// Has no end of its own and runs until Leave stops it. Each pass sets everything anew, so a
    /// change of level or boost shows at the next check.
    /// </summary>
    private IEnumerator<Wait> UpdatePlayerRoutine()
    {
        var player = Game.Instance.Player;
        while (true)
        {
            if (FindHardestDugLevel() is { } level)
                Strain(player.GameCharacter, GetHardness(level, player));
            else
                Relax(player.GameCharacter);

            yield return Wait.Seconds(DigArea.DigCheckInterval);
        }
    }

    /// <summary>
    /// Null means that no entered area is being dug, which relaxes the avatar even though the drill
    /// is still inside one.
    /// </summary>
    private int? FindHardestDugLevel()
    {
        int? level = null;
        foreach (var area in _enteredDigAreas)
        {
            if (area.IsBeingDug)
                level = Math.Max(level ?? 0, area.MiningLevel);
        }

        return level;
    }
}
