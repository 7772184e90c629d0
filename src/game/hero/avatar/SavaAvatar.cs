namespace Quelt.ServerMethods;

/// <summary>The look that has just been saved.</summary>
public sealed class SavaAvatar : GetAvatar;
