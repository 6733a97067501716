namespace Park.Scripts.DataBank;

/// <summary>The goals of the five steps of the 27 achievements, by achievement number.</summary>
internal static class AchievementGoals
{
    public static int[][] Create() =>
    [
        [250, 500, 1000, 3000, 6000], // 0 total taps
        [20000, 25000, 30000, 35000, 40000], // 1 total taps
        [50000, 60000, 70000, 80000, 90000], // 2 total taps
        [50, 500, 1000, 2000, 3000], // 3 best tap combo
        [5, 25, 100, 200, 500], // 4 golden fish
        [1000, 2000, 3000, 4000, 5000], // 5 golden fish
        [2, 5, 10, 15, 20], // 6 facilities built
        [50, 150, 300, 600, 1000], // 7 total facility levels
        [1500, 2000, 2500, 3000, 3500], // 8 total facility levels
        [4500, 5000, 10000, 15000, 22000], // 9 total facility levels
        [3, 15, 50, 150, 250], // 10 total facility grades
        [400, 600, 800, 1000, 1100], // 11 total facility grades
        [5, 10, 30, 50, 70], // 12 animals owned
        [10, 50, 100, 150, 300], // 13 hearts collected
        [400, 700, 1000, 1500, 3000], // 14 hearts collected
        [4000, 6000, 8000, 10000, 12000], // 15 hearts collected
        [5, 10, 30, 50, 70], // 16 animals at heart level 3
        [5, 25, 100, 200, 500], // 17 gacha draws
        [5, 15, 50, 100, 200], // 18 total invention levels
        [5, 15, 50, 100, 200], // 19 presents
        [300, 350, 400, 450, 500], // 20 presents
        [2, 5, 10, 20, 30], // 21 login bonuses
        [5, 15, 50, 100, 200], // 22 fevers
        [300, 350, 400, 450, 500], // 23 fevers
        [2, 5, 10, 20, 30], // 24 shares
        [2, 5, 10, 25, 50], // 25 videos watched
        [2, 5, 10, 20, 30], // 26 daily completions
    ];
}
