/*
 * Keeps an empty obsolete type that points its users to ServicesFacadeConfigNode.
 */
namespace Pryndle.Config;

[Obsolete("Use ServicesFacadeConfigNode.")]
public sealed class ModulesFacadeConfig;
