namespace Haulworks.Tools;

/// <summary>
/// A player who presses anything: random taps, drags, keys and wheel turns, with pauses and restarts among them. Every so
/// often it checks that the screen can still be cleared and the avatar steered.
/// </summary>
internal static class Monkey
{
    private const float CheckIntervalSeconds = 60f;
    private const float RestartIntervalSeconds = 600f;
    private const float LongestClearingSeconds = 60f;
    private const int SteeringFrames = 120;

    private static readonly Vector3[] Directions = [Direction.Right, Direction.Forward, -Direction.Right, -Direction.Forward];

    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.Escape];

    /// <exception cref="AutoplayException">The game logged an error, or the player was left without controls.</exception>
    public static void Run(string folder, int? onlyMap, int minutes, int seed, GameOptions game, TextWriter output)
    {
        var failures = 0;
        for (var map = onlyMap ?? 1; map <= (onlyMap ?? game.Maps.Count); map++)
        {
            var options = new AutoplayOptions
            {
                UntilMap = map,
                FromMap = map,
                Seed = seed + map,
                Game = game,
                ExpectsProgress = false,
                DataFolder = Directory.CreateDirectory(Path.Combine(folder, $"map-{map}")).FullName,
            };
            try
            {
                var counts = Play(options, minutes * Seconds.PerMinute);
                output.WriteLine($"map {map}: {minutes} min, {counts}, no error");
            }
            catch (AutoplayException failure)
            {
                failures++;
                output.WriteLine($"map {map}: {failure.Message}");
            }
        }

        if (failures > 0)
            throw new AutoplayException($"{failures} of the maps failed.");
    }

    private static string Play(AutoplayOptions options, float seconds)
    {
        using var session = new Session(options, new Journal(TextWriter.Null));
        session.Open();
        var random = session.Random;
        var (taps, drags, keys, pauses, restarts, checks) = (0, 0, 0, 0, 0, 0);
        var (nextCheck, nextRestart) = (session.Now + CheckIntervalSeconds, session.Now + RestartIntervalSeconds);
        for (var end = session.Now + seconds; session.Now < end;)
        {
            var roll = random.NextDouble();
            if (roll < 0.45)
            {
                var point = RandomPoint(random);
                session.Step(InputEvent.Down(point));
                session.Wait(random.Next(1, 4) / 30f);
                session.Step(InputEvent.Up(point));
                taps++;
            }
            else if (roll < 0.8)
            {
                Drag(session, random);
                drags++;
            }
            else if (roll < 0.9)
            {
                var key = Keys[random.Next(Keys.Length)];
                session.Step(InputEvent.Press(key));
                session.Wait(random.Next(1, 60) / 30f);
                session.Step(InputEvent.Release(key));
                keys++;
            }
            else if (roll < 0.93)
            {
                session.Step(InputEvent.Scroll(RandomPoint(random), random.Next(-3, 4)));
            }
            else if (roll < 0.95)
            {
                session.PauseFor(random.Next(1, 300));
                pauses++;
            }
            else
            {
                session.Wait(random.Next(1, 90) / 30f);
            }

            if (session.Now >= nextRestart)
            {
                session.Restart();
                (nextRestart, restarts) = (session.Now + RestartIntervalSeconds, restarts + 1);
            }

            if (session.Now >= nextCheck)
            {
                CheckControls(session);
                (nextCheck, checks) = (session.Now + CheckIntervalSeconds, checks + 1);
            }
        }

        CheckControls(session);
        return $"{taps} taps, {drags} drags, {keys} keys, {pauses} pauses, {restarts} restarts, {checks + 1} control checks";
    }

    private static Vector2 RandomPoint(Random random) =>
        new(random.NextSingle() * Display.Width, random.NextSingle() * Display.Height);

    private static void Drag(Session session, Random random)
    {
        var (from, to) = (RandomPoint(random), RandomPoint(random));
        var frames = random.Next(2, 120);
        session.Step(InputEvent.Down(from));
        for (var frame = 1; frame <= frames; frame++)
            session.Step(InputEvent.Move(Vector2.Lerp(from, to, (float)frame / frames)));

        session.Step(InputEvent.Up(to));
    }

    /// <summary>
    /// The screen must come clear by the buttons a player would press, and the joystick must then move the avatar. A menu
    /// may open on the way, when the avatar was standing on a mat, and is closed as a player would.
    /// </summary>
    private static void CheckControls(Session session)
    {
        var thumb = new Thumb(session);
        var popups = new Popups(session, thumb);
        var character = GameRoot.Instance.Player.GameCharacter;
        var start = character.Transform.Position;
        var (farthest, steered) = (0f, 0);
        for (var giveUp = session.Now + LongestClearingSeconds; steered < SteeringFrames;)
        {
            if (session.Now >= giveUp)
                throw new AutoplayException($"The player is left without controls.\n{session.Journal.Situation()}");

            if (!Thumb.CanSteer)
            {
                thumb.Lift();
                popups.DismissTopmost();
                continue;
            }

            // The walk comes back to where it began, so what counts is how far it got on the way.
            thumb.Steer(Directions[steered++ * Directions.Length / SteeringFrames]);
            farthest = Math.Max(farthest, Vector3.Distance(start, character.Transform.Position));
        }

        thumb.Lift();

        // Digging hard ground slows the avatar to a crawl, which is still moving.
        var speed = character.MoveSpeedOverride ?? character.MoveSpeed;
        if (farthest < 0.1f * speed)
        {
            throw new AutoplayException($"The joystick moves the avatar no more than {farthest:0.00} while it is at "
                + $"{character.CurrentAction}, at a speed of {speed}.\n{session.Journal.Situation()}");
        }
    }
}
