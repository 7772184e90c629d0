namespace Quelt.ServerMethods;

/// <summary>The identity to be linked already owns a character: that one, and the one being played.</summary>
public abstract class LinkConflict : Response
{
    public string find_id = "", find_name = "", cur_name = "";
    public int find_level, cur_level;

    /// <summary>Goes back unchanged with the choice.</summary>
    public string cur_token = "";
}
