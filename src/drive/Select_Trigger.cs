/// <summary>The kind of a finish gate or service-stop line.</summary>
public enum Select_Trigger { Finsh_Line = 0, Stop_Line = 1, Reduce_Speed = 2 }
