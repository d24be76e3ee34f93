namespace Thornvale.Frontend;

/// <summary>The keys of the developer cheats, in the input's naming: a digit in square brackets is
/// that digit on the numeric keypad.</summary>
public static class Buttons
{
    public const string finishLevel = "[0]";
    public const string addMoney = "[1]";
    public const string finishLastPack_3 = "[2]";
    public const string finishLastPack_1 = "[3]";
    public const string addLifes = "[4]";
    public const string finishCurrentPack = "[5]";
    public const string lightCard = "[6]";
    public const string finishAllPacks = "[7]";
    public const string getAllTrophies = "[8]";
    public const string deleteSave = "[9]";
}
