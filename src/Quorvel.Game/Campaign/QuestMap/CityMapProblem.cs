namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>A problem of the city map file: where in the file (a JSON path) and what is wrong.</summary>
public sealed record CityMapProblem(string JsonPath, string Message);
