namespace App;

/// <summary>The packs of boosters on offer before a level starts.</summary>
public enum IntroHelperType
{
    HeartX5,
    ThroughBomb_ThroughBlock_Shield,
    HeartX3,
    SpeedBombFireX2,
}

/// <summary>The help on offer while a level runs.</summary>
public enum MidHelperType
{
    Clock40s,
}
