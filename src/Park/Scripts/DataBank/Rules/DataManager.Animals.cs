namespace Park.Scripts.DataBank;

// Owned, free-roaming and staff animals.
public sealed partial class DataManager
{
    public void GaveAnimal(int no) => _hasAnimal[no] = 1;

    /// <summary>Number of available species the player does not own yet.</summary>
    public int GetHaveNotlAnimalNum()
        => Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count).Count(i => IsReleaseHiddenChara(i) && !HasAnimal(i));

    /// <summary>Whether the player owns at least as many species as are available.</summary>
    public bool IsCompleteAnimal()
        => GetTotalAnimalNum() >= Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count).Count(IsReleaseHiddenChara);

    public void SetFreeAnimal(int no, bool flg) => _freeAnimal[no] = flg;

    public bool IsFreeAnimal(int no) => _freeAnimal[no];

    public int GetFreeAnimalNum() => _freeAnimal.Take(Config.ANIMAL_MODEL_NAME.Count).Count(free => free);

    /// <summary>Makes animal <paramref name="staffNo"/> the staff of a facility; -1 removes the staff.</summary>
    public void SetFacilityStaff(int facilityNo, int staffNo) => _facilityStaff[facilityNo] = staffNo;

    public int GetFacilityStaff(int facilityNo) => _facilityStaff[facilityNo];

    /// <summary>The lowest facility that animal <paramref name="staffNo"/> works at; -1 when none.</summary>
    public int GetStaffFacilityNo(int staffNo)
    {
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            if (_facilityStaff[i] == staffNo)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Number of facilities that have a staff animal.</summary>
    public int GetFacilityStaffNum() => _facilityStaff.Take(Config.FACILITY_SIZE).Count(staff => staff >= 0);
}
