/*
 * Names a request's phase; Idle covers both before and after the work.
 */
namespace Pryndle.Assets;

public enum AssetRequestState
{
    Idle,
    Downloading,
    Loading,
}
