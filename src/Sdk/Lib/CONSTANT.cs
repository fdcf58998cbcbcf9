namespace Oxlo;

public static class CONSTANT
{
    public const string Prefix = "[Pellam3rdLib]";
    public const string AdUnitClassName = "Oxlo.AdUnitModule{0}_{1}";
    public const string Check_rev = "CHECK_REV";
    public const string REMOTE_DEFAULT = "REMOTE_DEFAULT";
}
