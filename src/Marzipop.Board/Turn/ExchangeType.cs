namespace Marzipop.Board;

/// <summary>What an accepted swap does; the numbers are stored.</summary>
public enum ExchangeType
{
    None = 0,
    EX_C = 1,
    EX_C_C = 2,
    EX_H_V = 3,
    EX_3_HV = 4,
    EX_3_H = 5,
    EX_3_V = 6,
    EX_F_T = 7,
    EX_F_F = 8,
    EX_T_T = 9,
}
