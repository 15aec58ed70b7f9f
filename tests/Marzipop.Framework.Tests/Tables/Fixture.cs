namespace Marzipop.Framework.Tests;

public enum FixtureKey { A1, A2, A3 }

public enum FixtureType { Key, Count, Items }

/// <summary>A small table read from "Data/GameData/Fixture", to test the reader on texts the shipped files never have.</summary>
public sealed class DataFixture : GameTable<DataFixture, FixtureKey, FixtureType>
{
    public const string File = "Data/GameData/Fixture";

    public static string Text(params string[] rows) => "Key,Count,Items\nrow,number,list\n" + string.Join("\n", rows);
}
