namespace Quelt.Platform;

/// <summary>A review prompt that is ready to be launched, once.</summary>
public sealed class PreparedReview;
