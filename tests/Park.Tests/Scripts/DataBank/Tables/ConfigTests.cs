/*
 * Pins the fixed tables in Config, so that an accidental edit, a lost row or a shifted entry fails
 * a test. Counts and sums guard the whole table, while single entries guard the position, because
 * these lists are read by the same index. A deliberate change of balance needs new numbers here.
 */
using System.Numerics;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Tables;

public sealed class ConfigTests
{
    [Fact]
    public void Species_table_has_its_fixed_shape()
    {
        Assert.Equal(80, Config.ANIMAL_MODEL_NAME.Count);
        // The counts add up to 80, as do those of the types below, so each species has a star from
        // 1 to 3 and a type from 0 to 4.
        Assert.Equal([26, 29, 25], Enumerable.Range(1, 3).Select(star => Config.ANIMAL_STAR.Count(s => s == star)));
        Assert.Equal([42, 13, 7, 6, 12], Enumerable.Range(0, 5).Select(type => Config.ANIMAL_TYPE.Count(t => t == type)));
        Assert.Equal((3, 2), (Config.ANIMAL_STAR[29], Config.ANIMAL_STAR[14]));
        Assert.Equal("Emu", Config.ANIMAL_MODEL_NAME[Config.ANIMAL_STAR.ToList().IndexOf(3)]);
        Assert.Equal(("Golden Eagle", 3, 4), (Config.ANIMAL_MODEL_NAME[79], Config.ANIMAL_STAR[79], Config.ANIMAL_TYPE[79]));
        Assert.Equal(("Red Panda", "PolarBear"), (Config.ANIMAL_MODEL_NAME[15], Config.ANIMAL_MODEL_NAME[58]));
    }

    [Fact]
    public void Facility_and_experience_tables_have_their_fixed_shape()
    {
        // Single throws if the three lengths differ, so this checks that they agree as well as
        // their value.
        Assert.Equal(23, new[] { Config.COIN_PERSEC.Count, Config.UPGRADE_PRICE.Count, Config.FACILITY_TYPES.Count }.Distinct().Single());
        Assert.Equal(new BigInteger(10_000_000_000), Config.COIN_PERSEC[21]);
        Assert.Equal(new BigInteger(100_000_000_000), Config.COIN_PERSEC[22]);
        Assert.Equal([5, 15, 25], Config.UPGRADE_PRICE.Take(3));
        // Covers indexes 3 to 22: from 25 the price rises by 15 each time and ends at 325.
        Assert.All(Enumerable.Range(3, 20), i => Assert.Equal(15, Config.UPGRADE_PRICE[i] - Config.UPGRADE_PRICE[i - 1]));
        Assert.Equal((49, 50, 7650), (Config.EXP.Count, Config.EXP[0], Config.EXP[48]));
        // Equal to its sorted form means that the values never fall, though equal neighbours would
        // pass.
        Assert.Equal(Config.EXP.Order(), Config.EXP);
    }

    [Fact]
    public void Invention_table_has_its_fixed_shape()
    {
        Assert.Equal(Config.INVENTION_SIZE, Config.INVVENTION_TYPE.Count);
        // The sum catches a changed maximum anywhere in the table, except changes that cancel out.
        Assert.Equal(205, Config.INVVENTION_MAX_LV.Sum());
        var ships = Enumerable.Range(0, 32).Where(i => Config.INVVENTION_TYPE[i] == "n").ToArray();
        Assert.Equal([7, 11, 15, 19, 23, 27], ships);
        Assert.All(ships, i => Assert.Equal((1, 200, 100), (Config.INVVENTION_MAX_LV[i], Config.INVVENTION_COST[i], Config.INVVENTION_UP_NUM[i])));
        Assert.Equal(("j", 6, 20, 10), (Config.INVVENTION_TYPE[3], Config.INVVENTION_MAX_LV[3], Config.INVVENTION_COST[3], Config.INVVENTION_UP_NUM[3]));
        Assert.Equal(("g", 4, 40, 5), (Config.INVVENTION_TYPE[31], Config.INVVENTION_MAX_LV[31], Config.INVVENTION_COST[31], Config.INVVENTION_UP_NUM[31]));
    }
}
