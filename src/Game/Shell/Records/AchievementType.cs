namespace PuzzleParade.Game;

/// <summary>The numbers are the ids of stored records.</summary>
public enum AchievementType
{
    Normal1 = 0,
    Normal2 = 1,
    Normal3 = 2,
    Normal4 = 3,
    Mini1 = 4,
    Mini2 = 5,
    Mini3 = 6,
    Mini4 = 7,
    Lumo1 = 8,
    Lumo2 = 9,
    PU1 = 10,
    PU2 = 11,
    PR1 = 12,
    PR2 = 13,
}
