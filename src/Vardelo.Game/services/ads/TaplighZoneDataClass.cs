namespace Vardelo;

/// <summary>A zone at a second ad network, which the settings list and the game does not use.</summary>
public sealed record TaplighZoneDataClass(string name = "", string ID = "");
