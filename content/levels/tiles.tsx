<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="tiles" tilewidth="512" tileheight="272" tilecount="190" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="1" type="Forest_BG_1">
  <image width="128" height="128" source="../art/tiles/forest/grass-light.svg"/>
 </tile>
 <tile id="2" type="Forest_SoftBlock_1">
  <image width="128" height="144" source="../art/tiles/forest/crate.svg"/>
 </tile>
 <tile id="3" type="Forest_HardBlock_1">
  <image width="128" height="144" source="../art/tiles/forest/carved-stone.svg"/>
 </tile>
 <tile id="4" type="Platform_TopLeft">
  <image width="128" height="144" source="../art/tiles/forest/platform-post-left.svg"/>
 </tile>
 <tile id="5" type="Platform_TopMid">
  <image width="128" height="144" source="../art/tiles/forest/platform-top.svg"/>
 </tile>
 <tile id="6" type="Platform_TopRight">
  <image width="128" height="144" source="../art/tiles/forest/platform-post-right.svg"/>
 </tile>
 <tile id="8" type="CharacterSpawn">
  <image width="128" height="128" source="../art/tiles/markers/spawn.svg"/>
 </tile>
 <tile id="9" type="LevelExit">
  <image width="128" height="128" source="../art/tiles/markers/exit.svg"/>
 </tile>
 <tile id="11" type="Forest_Statue">
  <image width="512" height="272" source="../art/tiles/forest/owl-statue.svg"/>
 </tile>
 <tile id="12" type="Platform_Stair">
  <image width="256" height="128" source="../art/tiles/forest/platform-stair.svg"/>
 </tile>
 <tile id="13" type="Tile_13">
  <image width="128" height="128" source="../art/tiles/markers/ignored.svg"/>
 </tile>
 <tile id="14" type="Platform_MidLeft">
  <image width="128" height="144" source="../art/tiles/forest/platform-left.svg"/>
 </tile>
 <tile id="16" type="Platform_MidRight">
  <image width="128" height="144" source="../art/tiles/forest/platform-right.svg"/>
 </tile>
 <tile id="19" type="NoEntry">
  <image width="128" height="128" source="../art/tiles/markers/no-entry.svg"/>
 </tile>
 <tile id="20" type="Candy_HardBlock_1">
  <image width="128" height="144" source="../art/tiles/candy/chocolate.svg"/>
 </tile>
 <tile id="21" type="Candy_SoftBlock_1">
  <image width="128" height="144" source="../art/tiles/candy/cupcake.svg"/>
 </tile>
 <tile id="22" type="Candy_SoftBlock_2">
  <image width="128" height="144" source="../art/tiles/candy/doughnut.svg"/>
 </tile>
 <tile id="23" type="Candy_SoftBlock_3">
  <image width="128" height="144" source="../art/tiles/candy/macarons.svg"/>
 </tile>
 <tile id="24" type="Platform_BottomLeft">
  <image width="128" height="144" source="../art/tiles/forest/platform-post-left.svg"/>
 </tile>
 <tile id="25" type="Platform_BottomMid">
  <image width="128" height="144" source="../art/tiles/forest/platform-bottom.svg"/>
 </tile>
 <tile id="26" type="Platform_BottomRight">
  <image width="128" height="144" source="../art/tiles/forest/platform-post-right.svg"/>
 </tile>
 <tile id="30" type="Candy_BG_1">
  <image width="128" height="128" source="../art/tiles/candy/icing-light.svg"/>
 </tile>
 <tile id="31" type="Candy_BG_2">
  <image width="128" height="128" source="../art/tiles/candy/icing-dark.svg"/>
 </tile>
 <tile id="32" type="Candy_BG_3">
  <image width="128" height="128" source="../art/tiles/candy/icing-sprinkles.svg"/>
 </tile>
 <tile id="33" type="Candy_BG_4">
  <image width="128" height="128" source="../art/tiles/candy/chocolate-river.svg"/>
 </tile>
 <tile id="34" type="Lava_Bridge_1">
  <image width="128" height="128" source="../art/tiles/lava/bridge-west.svg"/>
 </tile>
 <tile id="35" type="Lava_Bridge_2">
  <image width="128" height="128" source="../art/tiles/lava/bridge-middle.svg"/>
 </tile>
 <tile id="36" type="Lava_Bridge_3">
  <image width="128" height="128" source="../art/tiles/lava/bridge-east.svg"/>
 </tile>
 <tile id="37" type="Forest_BG_2">
  <image width="128" height="128" source="../art/tiles/forest/grass-dark.svg"/>
 </tile>
 <tile id="38" type="Forest_BG_3">
  <image width="128" height="128" source="../art/tiles/forest/grass-flowers.svg"/>
 </tile>
 <tile id="39" type="Forest_SoftBlock_2">
  <image width="128" height="144" source="../art/tiles/forest/berry-bush.svg"/>
 </tile>
 <tile id="40" type="Lava_BG_1">
  <image width="128" height="128" source="../art/tiles/lava/ash-light.svg"/>
 </tile>
 <tile id="41" type="Lava_BG_2">
  <image width="128" height="128" source="../art/tiles/lava/molten.svg"/>
 </tile>
 <tile id="42" type="Lava_HardBlock_1">
  <image width="128" height="144" source="../art/tiles/lava/basalt.svg"/>
 </tile>
 <tile id="43" type="Lava_SoftBlock_1">
  <image width="128" height="144" source="../art/tiles/lava/ember-rock.svg"/>
 </tile>
 <tile id="44" type="Lava_Bridge_4">
  <image width="128" height="128" source="../art/tiles/lava/bridge-vertical.svg"/>
 </tile>
 <tile id="45" type="Lava_HardBlock_2">
  <image width="128" height="144" source="../art/tiles/lava/brick-wall.svg"/>
 </tile>
 <tile id="46" type="Lava_HardBlock_3">
  <image width="128" height="144" source="../art/tiles/lava/furnace.svg"/>
 </tile>
 <tile id="48" type="Forest_HardBlock_2">
  <image width="128" height="144" source="../art/tiles/forest/mossy-wall.svg"/>
 </tile>
 <tile id="49" type="Forest_SoftBlock_3">
  <image width="128" height="144" source="../art/tiles/forest/log-pile.svg"/>
 </tile>
 <tile id="50" type="Sea_BG_1">
  <image width="128" height="128" source="../art/tiles/sea/sand-light.svg"/>
 </tile>
 <tile id="51" type="Sea_BG_2">
  <image width="128" height="128" source="../art/tiles/sea/sand-dark.svg"/>
 </tile>
 <tile id="52" type="River">
  <image width="128" height="128" source="../art/tiles/forest/river.svg"/>
 </tile>
 <tile id="53" type="Sea_HardBlock_1">
  <image width="128" height="144" source="../art/tiles/sea/temple-stone.svg"/>
 </tile>
 <tile id="54" type="Sea_SoftBlock_1">
  <image width="128" height="144" source="../art/tiles/sea/coral.svg"/>
 </tile>
 <tile id="55" type="Sea_SoftBlock_2">
  <image width="128" height="144" source="../art/tiles/sea/barrel.svg"/>
 </tile>
 <tile id="56" type="Sea_SoftBlock_3">
  <image width="128" height="144" source="../art/tiles/sea/sandcastle.svg"/>
 </tile>
 <tile id="57" type="Sea_HardBlock_2">
  <image width="128" height="144" source="../art/tiles/sea/reef-rock.svg"/>
 </tile>
 <tile id="58" type="Bridge_Horizontal">
  <image width="128" height="128" source="../art/tiles/forest/bridge-horizontal.svg"/>
 </tile>
 <tile id="59" type="Bridge_Vertical">
  <image width="128" height="128" source="../art/tiles/forest/bridge-vertical.svg"/>
 </tile>
 <tile id="60" type="Ice_BG_1">
  <image width="128" height="128" source="../art/tiles/ice/snow-light.svg"/>
 </tile>
 <tile id="61" type="Ice_BG_2">
  <image width="128" height="128" source="../art/tiles/ice/snow-dark.svg"/>
 </tile>
 <tile id="62" type="Ice_HardBlock_1">
  <image width="128" height="144" source="../art/tiles/ice/snowy-stone.svg"/>
 </tile>
 <tile id="63" type="Ice_BG_3">
  <image width="128" height="128" source="../art/tiles/ice/cold-water.svg"/>
 </tile>
 <tile id="64" type="Sea_BG_4">
  <image width="128" height="128" source="../art/tiles/sea/sand-shells.svg"/>
 </tile>
 <tile id="65" type="Ice_Bridge_Horizontal">
  <image width="128" height="128" source="../art/tiles/ice/bridge-horizontal.svg"/>
 </tile>
 <tile id="66" type="Ice_Bridge_Vertical">
  <image width="128" height="128" source="../art/tiles/ice/bridge-vertical.svg"/>
 </tile>
 <tile id="67" type="Lava_Platform_TopLeft">
  <image width="128" height="144" source="../art/tiles/lava/platform-post-left.svg"/>
 </tile>
 <tile id="68" type="Lava_Platform_TopMid">
  <image width="128" height="144" source="../art/tiles/lava/platform-top.svg"/>
 </tile>
 <tile id="69" type="Lava_Platform_TopRight">
  <image width="128" height="144" source="../art/tiles/lava/platform-post-right.svg"/>
 </tile>
 <tile id="70" type="Ice_HardBlock_2">
  <image width="128" height="144" source="../art/tiles/ice/snowy-wall.svg"/>
 </tile>
 <tile id="71" type="Ice_HardBlock_3">
  <image width="128" height="144" source="../art/tiles/ice/glacier-rock.svg"/>
 </tile>
 <tile id="72" type="Ice_HardBlock_4">
  <image width="128" height="144" source="../art/tiles/ice/planter.svg"/>
 </tile>
 <tile id="73" type="Ice_SoftBlock_1">
  <image width="128" height="144" source="../art/tiles/ice/ice-cube.svg"/>
 </tile>
 <tile id="74" type="Ice_Tree">
  <image width="128" height="152" source="../art/tiles/ice/fir.svg"/>
 </tile>
 <tile id="77" type="Lava_Platform_MidLeft">
  <image width="128" height="144" source="../art/tiles/lava/platform-left.svg"/>
 </tile>
 <tile id="79" type="Lava_Platform_MidRight">
  <image width="128" height="144" source="../art/tiles/lava/platform-right.svg"/>
 </tile>
 <tile id="80" type="Ice_HardBlock_5">
  <image width="128" height="144" source="../art/tiles/ice/snowflake-stone.svg"/>
 </tile>
 <tile id="81" type="Ice_HardBlock_6">
  <image width="128" height="144" source="../art/tiles/ice/brickwork.svg"/>
 </tile>
 <tile id="82" type="Ice_HardBlock_7">
  <image width="128" height="144" source="../art/tiles/ice/lantern.svg"/>
 </tile>
 <tile id="87" type="Lava_Platform_BottomLeft">
  <image width="128" height="144" source="../art/tiles/lava/platform-post-left.svg"/>
 </tile>
 <tile id="88" type="Lava_Platform_BottomMid">
  <image width="128" height="144" source="../art/tiles/lava/platform-bottom.svg"/>
 </tile>
 <tile id="89" type="Lava_Platform_BottomRight">
  <image width="128" height="144" source="../art/tiles/lava/platform-post-right.svg"/>
 </tile>
 <tile id="90" type="Galaxy_HardBlock_1">
  <image width="128" height="144" source="../art/tiles/galaxy/pylon.svg"/>
 </tile>
 <tile id="95" type="Lava_Stair">
  <image width="256" height="128" source="../art/tiles/lava/platform-stair.svg"/>
 </tile>
 <tile id="96" type="Tile_96">
  <image width="128" height="128" source="../art/tiles/markers/ignored.svg"/>
 </tile>
 <tile id="97" type="Dark_Platform_TopLeft">
  <image width="128" height="144" source="../art/tiles/lava/dark-platform-post-left.svg"/>
 </tile>
 <tile id="98" type="Dark_Platform_TopMid">
  <image width="128" height="144" source="../art/tiles/lava/dark-platform-top.svg"/>
 </tile>
 <tile id="99" type="Dark_Platform_TopRight">
  <image width="128" height="144" source="../art/tiles/lava/dark-platform-post-right.svg"/>
 </tile>
 <tile id="100" type="Galaxy_HardBlock_2">
  <image width="128" height="144" source="../art/tiles/galaxy/hull.svg"/>
 </tile>
 <tile id="105" type="Dark_Lava_Stair">
  <image width="256" height="128" source="../art/tiles/lava/dark-platform-stair.svg"/>
 </tile>
 <tile id="106" type="Tile_106">
  <image width="128" height="128" source="../art/tiles/markers/ignored.svg"/>
 </tile>
 <tile id="107" type="Dark_Platform_MidLeft">
  <image width="128" height="144" source="../art/tiles/lava/dark-platform-left.svg"/>
 </tile>
 <tile id="109" type="Dark_Platform_MidRight">
  <image width="128" height="144" source="../art/tiles/lava/dark-platform-right.svg"/>
 </tile>
 <tile id="110" type="Galaxy_HardBlock_3">
  <image width="128" height="144" source="../art/tiles/galaxy/hazard-block.svg"/>
 </tile>
 <tile id="111" type="Galaxy_HardBlock_6">
  <image width="128" height="144" source="../art/tiles/galaxy/fan.svg"/>
 </tile>
 <tile id="112" type="Galaxy_HardBlock_7">
  <image width="128" height="144" source="../art/tiles/galaxy/solar-panel.svg"/>
 </tile>
 <tile id="113" type="Galaxy_HardBlock_8">
  <image width="128" height="144" source="../art/tiles/galaxy/moon-rock.svg"/>
 </tile>
 <tile id="117" type="Dark_Platform_BottomLeft">
  <image width="128" height="144" source="../art/tiles/lava/dark-platform-post-left.svg"/>
 </tile>
 <tile id="118" type="Dark_Platform_BottomMid">
  <image width="128" height="144" source="../art/tiles/lava/dark-platform-bottom.svg"/>
 </tile>
 <tile id="119" type="Dark_Platform_BottomRight">
  <image width="128" height="144" source="../art/tiles/lava/dark-platform-post-right.svg"/>
 </tile>
 <tile id="120" type="Galaxy_HardBlock_4">
  <image width="128" height="144" source="../art/tiles/galaxy/console.svg"/>
 </tile>
 <tile id="121" type="Galaxy_HardBlock_5">
  <image width="128" height="144" source="../art/tiles/galaxy/reactor.svg"/>
 </tile>
 <tile id="122" type="Galaxy_SoftBlock_1">
  <image width="128" height="144" source="../art/tiles/galaxy/crystals.svg"/>
 </tile>
 <tile id="123" type="Boss_Wall">
  <image width="128" height="128" source="../art/tiles/markers/boss-wall.svg"/>
 </tile>
 <tile id="160" type="Monster_Pearl">
  <image width="128" height="128" source="../art/tiles/markers/pearl.svg"/>
 </tile>
 <tile id="161" type="Monster_Tree">
  <image width="128" height="128" source="../art/tiles/markers/tree.svg"/>
 </tile>
 <tile id="162" type="Monster_Tank">
  <image width="128" height="128" source="../art/tiles/markers/tank.svg"/>
 </tile>
 <tile id="170" type="Monster_Penguin">
  <image width="128" height="128" source="../art/tiles/markers/penguin.svg"/>
 </tile>
 <tile id="171" type="Monster_Robot">
  <image width="128" height="128" source="../art/tiles/markers/robot.svg"/>
 </tile>
 <tile id="172" type="Monster_OrangeJelly">
  <image width="128" height="128" source="../art/tiles/markers/orange-jelly.svg"/>
 </tile>
 <tile id="173" type="Monster_Squid">
  <image width="128" height="128" source="../art/tiles/markers/squid.svg"/>
 </tile>
 <tile id="174" type="Monster_IceCream">
  <image width="128" height="128" source="../art/tiles/markers/ice-cream.svg"/>
 </tile>
 <tile id="175" type="Monster_Bug">
  <image width="128" height="128" source="../art/tiles/markers/bug.svg"/>
 </tile>
 <tile id="176" type="Monster_Crab">
  <image width="128" height="128" source="../art/tiles/markers/crab.svg"/>
 </tile>
 <tile id="177" type="Monster_Candy">
  <image width="128" height="128" source="../art/tiles/markers/candy.svg"/>
 </tile>
 <tile id="178" type="Monster_Monkey">
  <image width="128" height="128" source="../art/tiles/markers/monkey.svg"/>
 </tile>
 <tile id="179" type="Monster_RobotUFO">
  <image width="128" height="128" source="../art/tiles/markers/saucer.svg"/>
 </tile>
 <tile id="180" type="Monster_MushRoom">
  <image width="128" height="128" source="../art/tiles/markers/mushroom.svg"/>
 </tile>
 <tile id="181" type="Monster_Bee">
  <image width="128" height="128" source="../art/tiles/markers/bee.svg"/>
 </tile>
 <tile id="182" type="Monster_GreenJelly">
  <image width="128" height="128" source="../art/tiles/markers/green-jelly.svg"/>
 </tile>
 <tile id="183" type="Monster_Coin">
  <image width="128" height="128" source="../art/tiles/markers/coin.svg"/>
 </tile>
 <tile id="184" type="Monster_Pacman">
  <image width="128" height="128" source="../art/tiles/markers/chomper.svg"/>
 </tile>
 <tile id="185" type="Monster_Bat">
  <image width="128" height="128" source="../art/tiles/markers/bat.svg"/>
 </tile>
 <tile id="186" type="Monster_YellowFire">
  <image width="128" height="128" source="../art/tiles/markers/yellow-fire.svg"/>
 </tile>
 <tile id="187" type="Monster_Bomb">
  <image width="128" height="128" source="../art/tiles/markers/second-bat.svg"/>
 </tile>
 <tile id="188" type="Monster_Snow">
  <image width="128" height="128" source="../art/tiles/markers/snow.svg"/>
 </tile>
 <tile id="189" type="Monster_BlueFire">
  <image width="128" height="128" source="../art/tiles/markers/blue-fire.svg"/>
 </tile>
 <tile id="190" type="Boss_Forest">
  <image width="128" height="128" source="../art/tiles/markers/boss-forest.svg"/>
 </tile>
 <tile id="191" type="Boss_Lava">
  <image width="128" height="128" source="../art/tiles/markers/boss-lava.svg"/>
 </tile>
 <tile id="192" type="Boss_Ice">
  <image width="128" height="128" source="../art/tiles/markers/boss-ice.svg"/>
 </tile>
 <tile id="193" type="Boss_Galaxy">
  <image width="128" height="128" source="../art/tiles/markers/boss-galaxy.svg"/>
 </tile>
 <tile id="194" type="Boss_Candy">
  <image width="128" height="128" source="../art/tiles/markers/boss-candy.svg"/>
 </tile>
 <tile id="195" type="Boss_Sea">
  <image width="128" height="128" source="../art/tiles/markers/boss-sea.svg"/>
 </tile>
 <tile id="250" type="Pixel_Forest_BG">
  <image width="128" height="128" source="../art/tiles/pixel/forest-floor.svg"/>
 </tile>
 <tile id="251" type="Pixel_Forest_HardBlock">
  <image width="128" height="136" source="../art/tiles/pixel/forest-pillar.svg"/>
 </tile>
 <tile id="252" type="Pixel_Lava_BG">
  <image width="128" height="128" source="../art/tiles/pixel/lava-floor.svg"/>
 </tile>
 <tile id="253" type="Pixel_Lava_HardBlock">
  <image width="128" height="136" source="../art/tiles/pixel/lava-pillar.svg"/>
 </tile>
 <tile id="259" type="Pixel_LevelExit">
  <image width="128" height="128" source="../art/tiles/markers/pixel-exit.svg"/>
 </tile>
 <tile id="260" type="Tile_260">
  <image width="128" height="128" source="../art/tiles/markers/ignored.svg"/>
 </tile>
 <tile id="261" type="Tile_261">
  <image width="128" height="128" source="../art/tiles/markers/ignored.svg"/>
 </tile>
 <tile id="262" type="Tile_262">
  <image width="128" height="128" source="../art/tiles/markers/ignored.svg"/>
 </tile>
 <tile id="263" type="Tile_263">
  <image width="128" height="128" source="../art/tiles/markers/ignored.svg"/>
 </tile>
 <tile id="264" type="Tile_264">
  <image width="128" height="128" source="../art/tiles/markers/ignored.svg"/>
 </tile>
 <tile id="265" type="Tile_265">
  <image width="128" height="128" source="../art/tiles/markers/ignored.svg"/>
 </tile>
 <tile id="270" type="Pixel_Forest_Wall_TopLeft">
  <image width="128" height="128" source="../art/tiles/pixel/forest-wall-corner.svg"/>
 </tile>
 <tile id="271" type="Pixel_Forest_Wall_TopMid">
  <image width="128" height="128" source="../art/tiles/pixel/forest-wall.svg"/>
 </tile>
 <tile id="272" type="Pixel_Forest_Wall_TopRight">
  <image width="128" height="128" source="../art/tiles/pixel/forest-wall-corner.svg"/>
 </tile>
 <tile id="273" type="Pixel_Lava_Wall_TopLeft">
  <image width="128" height="128" source="../art/tiles/pixel/lava-wall-corner.svg"/>
 </tile>
 <tile id="274" type="Pixel_Lava_Wall_TopMid">
  <image width="128" height="128" source="../art/tiles/pixel/lava-wall.svg"/>
 </tile>
 <tile id="275" type="Pixel_Lava_Wall_TopRight">
  <image width="128" height="128" source="../art/tiles/pixel/lava-wall-corner.svg"/>
 </tile>
 <tile id="280" type="Pixel_Forest_Wall_MidLeft">
  <image width="128" height="128" source="../art/tiles/pixel/forest-wall-left.svg"/>
 </tile>
 <tile id="281" type="Pixel_Forest_Wall_Bottom">
  <image width="128" height="128" source="../art/tiles/pixel/forest-wall.svg"/>
 </tile>
 <tile id="282" type="Pixel_Forest_Wall_MidRight">
  <image width="128" height="128" source="../art/tiles/pixel/forest-wall-right.svg"/>
 </tile>
 <tile id="283" type="Pixel_Lava_Wall_MidLeft">
  <image width="128" height="128" source="../art/tiles/pixel/lava-wall-left.svg"/>
 </tile>
 <tile id="284" type="Pixel_Lava_Wall_Bottom">
  <image width="128" height="128" source="../art/tiles/pixel/lava-wall.svg"/>
 </tile>
 <tile id="285" type="Pixel_Lava_Wall_MidRight">
  <image width="128" height="128" source="../art/tiles/pixel/lava-wall-right.svg"/>
 </tile>
 <tile id="290" type="Pixel_Forest_SoftBlock">
  <image width="128" height="136" source="../art/tiles/pixel/forest-soft.svg"/>
 </tile>
 <tile id="291" type="Pixel_Forest_BG_Brick_1">
  <image width="128" height="128" source="../art/tiles/pixel/forest-bricks.svg"/>
 </tile>
 <tile id="292" type="Pixel_Forest_BG_Brick_2">
  <image width="128" height="128" source="../art/tiles/pixel/forest-bricks-cracked.svg"/>
 </tile>
 <tile id="293" type="Pixel_Lava_SoftBlock">
  <image width="128" height="136" source="../art/tiles/pixel/lava-soft.svg"/>
 </tile>
 <tile id="294" type="Pixel_Lava_BG_Brick_1">
  <image width="128" height="128" source="../art/tiles/pixel/lava-bricks.svg"/>
 </tile>
 <tile id="295" type="Pixel_Lava_BG_Brick_2">
  <image width="128" height="128" source="../art/tiles/pixel/lava-bricks-cracked.svg"/>
 </tile>
 <tile id="301" type="Pixel_Forest_BG_Brick_3">
  <image width="128" height="128" source="../art/tiles/pixel/forest-bricks-overgrown.svg"/>
 </tile>
 <tile id="302" type="Pixel_Forest_BG_Brick_4">
  <image width="128" height="128" source="../art/tiles/pixel/forest-bricks-ornament.svg"/>
 </tile>
 <tile id="304" type="Pixel_Lava_BG_Brick_3">
  <image width="128" height="128" source="../art/tiles/pixel/lava-bricks-glowing.svg"/>
 </tile>
 <tile id="305" type="Pixel_Lava_BG_Brick_4">
  <image width="128" height="128" source="../art/tiles/pixel/lava-bricks-ornament.svg"/>
 </tile>
 <tile id="370" type="Candy_SoftBlock_4">
  <image width="128" height="144" source="../art/tiles/candy/pudding.svg"/>
 </tile>
 <tile id="371" type="Candy_SoftBlock_5">
  <image width="128" height="144" source="../art/tiles/candy/swiss-roll.svg"/>
 </tile>
 <tile id="372" type="Candy_HardBlock_2">
  <image width="128" height="144" source="../art/tiles/candy/gingerbread.svg"/>
 </tile>
 <tile id="373" type="Candy_SoftBlock_6">
  <image width="128" height="144" source="../art/tiles/candy/cake-slice.svg"/>
 </tile>
 <tile id="374" type="Candy_HardBlock_3">
  <image width="128" height="144" source="../art/tiles/candy/peppermint.svg"/>
 </tile>
 <tile id="375" type="Candy_HardBlock_4">
  <image width="128" height="144" source="../art/tiles/candy/liquorice.svg"/>
 </tile>
 <tile id="380" type="Candy_Bridge_1">
  <image width="128" height="128" source="../art/tiles/candy/bridge-north.svg"/>
 </tile>
 <tile id="382" type="Candy_Bridge_2">
  <image width="128" height="128" source="../art/tiles/candy/bridge-vertical.svg"/>
 </tile>
 <tile id="390" type="Candy_Bridge_3">
  <image width="128" height="128" source="../art/tiles/candy/bridge-west.svg"/>
 </tile>
 <tile id="391" type="Candy_Bridge_4">
  <image width="128" height="128" source="../art/tiles/candy/bridge-horizontal.svg"/>
 </tile>
 <tile id="392" type="Candy_Bridge_5">
  <image width="128" height="128" source="../art/tiles/candy/bridge-east.svg"/>
 </tile>
 <tile id="400" type="Candy_Bridge_6">
  <image width="128" height="128" source="../art/tiles/candy/bridge-south.svg"/>
 </tile>
 <tile id="402" type="Candy_Bridge_7">
  <image width="128" height="128" source="../art/tiles/candy/bridge-crossing.svg"/>
 </tile>
 <tile id="422" type="Sea_SoftBlock_4">
  <image width="128" height="144" source="../art/tiles/sea/conch.svg"/>
 </tile>
 <tile id="423" type="Sea_SoftBlock_5">
  <image width="128" height="144" source="../art/tiles/sea/sponges.svg"/>
 </tile>
 <tile id="430" type="Sea_BG_5">
  <image width="128" height="128" source="../art/tiles/galaxy/deck-light.svg"/>
 </tile>
 <tile id="431" type="Sea_BG_6">
  <image width="128" height="128" source="../art/tiles/galaxy/deck-dark.svg"/>
 </tile>
 <tile id="432" type="Sea_BG_7">
  <image width="128" height="128" source="../art/tiles/galaxy/deck-hatch.svg"/>
 </tile>
 <tile id="433" type="Sea_BG_8">
  <image width="128" height="128" source="../art/tiles/galaxy/void.svg"/>
 </tile>
 <tile id="434" type="Sea_BG_9">
  <image width="128" height="128" source="../art/tiles/lava/ash-dark.svg"/>
 </tile>
 <tile id="435" type="Sea_BG_10">
  <image width="128" height="128" source="../art/tiles/lava/ash-embers.svg"/>
 </tile>
 <tile id="436" type="Sea_BG_11">
  <image width="128" height="128" source="../art/tiles/ice/frozen-paving.svg"/>
 </tile>
 <tile id="437" type="Sea_BG_12">
  <image width="128" height="128" source="../art/tiles/forest/flagstones.svg"/>
 </tile>
 <tile id="441" type="Sea_BG_13">
  <image width="128" height="128" source="../art/tiles/sea/lagoon.svg"/>
 </tile>
 <tile id="442" type="Sea_BG_14">
  <image width="128" height="128" source="../art/tiles/sea/lagoon-bank.svg"/>
 </tile>
 <tile id="443" type="Sea_BG_15">
  <image width="128" height="128" source="../art/tiles/forest/river-bank.svg"/>
 </tile>
 <tile id="444" type="Sea_BG_16">
  <image width="128" height="128" source="../art/tiles/lava/molten-bank.svg"/>
 </tile>
 <tile id="445" type="Sea_BG_17">
  <image width="128" height="128" source="../art/tiles/ice/cold-water-bank.svg"/>
 </tile>
 <tile id="446" type="Sea_BG_18">
  <image width="128" height="128" source="../art/tiles/candy/chocolate-river-bank.svg"/>
 </tile>
 <tile id="447" type="Sea_BG_19">
  <image width="128" height="128" source="../art/tiles/galaxy/void-bank.svg"/>
 </tile>
 <tile id="455" type="Sea_BG_20">
  <image width="128" height="128" source="../art/tiles/sea/ship-deck.svg"/>
 </tile>
 <tile id="456" type="Sea_BG_21">
  <image width="128" height="128" source="../art/tiles/sea/lagoon-fish.svg"/>
 </tile>
 <tile id="457" type="Sea_BG_22">
  <image width="128" height="128" source="../art/tiles/lava/forge-tiles.svg"/>
 </tile>
</tileset>
