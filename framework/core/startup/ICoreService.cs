namespace Pryndle;

/// <summary>A service of <see cref="Core"/>, which finds, creates and starts every registered one.</summary>
public interface ICoreService : ICoreServiceBase;
