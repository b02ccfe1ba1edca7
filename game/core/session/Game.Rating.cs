/*
 * Prompts for an app rating and turns the answer into the wait before the next prompt. The wait is
 * a countdown in the save document, which OnFrame lowers by unscaled time.
 */
namespace Haulworks.Game;

public sealed partial class Game
{
    private const int RatingRequestMapIndex = 2;
    private const float RatingRequestDelay = 2f;
    private const float CameraPollInterval = 0.5f;

    /// <summary>Asks the player to rate the game, unless they have, or declined too recently.</summary>
    public void TryShowAppRatingRequest()
    {
        if (_data.AppRatingRequestTimeLeft <= 0f)
            Routine.Run(RequestRating());
    }

    /// <summary>
    /// The count includes the refusal just given: a third one yields 2 hours, stored as 7200
    /// seconds.
    /// </summary>
    private static float HoursUntilNextRatingRequest(int declines) => declines switch
    {
        1 or 2 => 1f,
        3 or 4 => 2f,
        >= 5 and <= 8 => 4f,
        _ => 6f,
    };

    private IEnumerator<Wait> RequestRating()
    {
        yield return Wait.Seconds(RatingRequestDelay);
        while (!GameCamera.Instance.IsTrackingPlayer)
            yield return Wait.Seconds(CameraPollInterval);

        var popup = GameUI.Instance.AppRatingRequestPopup;
        // The countdown is reset only after an answer, so a second request can get this far while
        // the first popup is open.
        if (popup.SceneObject.ActiveSelf)
            yield break;

        var answer = popup.Show();
        while (!answer.IsCompleted)
            yield return Wait.NextFrame;

        // Infinity stays infinite however much OnFrame subtracts. An answer that failed or was
        // cancelled counts as a refusal.
        _data.AppRatingRequestTimeLeft = answer.IsCompletedSuccessfully && answer.CompletedResult()
            ? float.PositiveInfinity
            : HoursUntilNextRatingRequest(++_data.AppRatingRequestIteration) * Seconds.PerHour;
    }
}
