namespace Pryndle.CrossPromo;

/// <summary>The form in which a plug-in that calls back through a function reports to a controller.</summary>
public delegate void AdAction(string adId, string eventId, string? data);
