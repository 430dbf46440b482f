namespace Velmora.Game.Shell;

/// <summary>A player record that loads itself from the account store and writes itself back.</summary>
public interface IPlayerDataBase
{
    void init();

    void save(bool immediately);
}
