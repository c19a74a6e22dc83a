using ZembraNufo.Engine;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>The tutorial pet's cap holder: the tutorial pet wears no cap the wardrobe chose.</summary>
public class BiranjeKapeTutorijal : Behaviour { }

/// <summary>The tutorial pet's glasses holder: nothing to choose in the tutorial.</summary>
public class BiranjeNaocareTutorijal : Behaviour { }

/// <summary>The tutorial pet's outfit holder: nothing to choose in the tutorial.</summary>
public class BiranjeOdelaTutorijal : Behaviour { }
