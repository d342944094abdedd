/*
 * Lists the ways a product is priced; RealMoney alone goes through the device's store.
 */
namespace Korvastil.Game.Economy;

public enum PriceType
{
    Free = 0,
    Ruby = 2,
    RealMoney = 3,
}
