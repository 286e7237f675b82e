conversation EQ3
# End of night 6. Venn's answer to the fire: Odile's hiding place burns. Does she live?

@smoke Narrator
bg: 4
event: ambient:Amb_Canal
en: An hour before dawn, smoke over the Narrows. The old lightship where Odile hid is burning at its moorings, and hooded men are rowing away from it.
fr: Une heure avant l'aube, de la fumée sur les Étroits. Le vieux bateau-phare où se cachait Odile brûle à son mouillage, et des hommes encapuchonnés s'en éloignent à la rame.
pt: Uma hora antes da madrugada, fumo sobre os Estreitos. O velho barco-farol onde a Odile se escondia arde amarrado, e homens encapuzados afastam-se dele a remar.
ru: За час до рассвета над Теснинами дым. Старый плавучий маяк, где пряталась Одиль, горит у причала, а люди в капюшонах отгребают от него.
-> smoke2

@smoke2 Narrator
en: Over the roar of it you can hear someone inside, singing. An old ferry song, off key, the way one sings to keep oneself company in the dark.
fr: Par-dessus le grondement, vous entendez quelqu'un chanter à l'intérieur. Une vieille chanson de passeur, faux, comme on chante pour se tenir compagnie dans le noir.
pt: Por cima do rugido ouves alguém lá dentro a cantar. Uma velha canção de barqueiro, desafinada, como quem canta para se fazer companhia no escuro.
ru: Сквозь рёв пламени слышно, как внутри кто-то поёт. Старую песню перевозчиков, фальшиво — так поют, чтобы не было одиноко в темноте.
-> c_dive, c_jorra, c_chase, c_watch

@c_dive Player
en: Into the water, and up through the hatch into the fire.
fr: À l'eau, puis remonter par l'écoutille, dans le feu.
pt: Para a água, e subir pela escotilha para dentro do fogo.
ru: В воду, а оттуда через люк — в огонь.
-> dive

@c_jorra Player
if: Variable["LoyaltyBolundCompanion"] >= 1
en: Shout for Jorra. The Heron is moored three hulls down.
fr: Appeler Jorra. Le Héron est amarré trois coques plus loin.
pt: Gritar pela Jorra. A Garça está amarrada três cascos mais abaixo.
ru: Позвать Йорру. «Цапля» стоит тремя корпусами ниже.
-> jorra_heron

@jorra_heron Jorra
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: I see it, I see it! Go in through the hatch, I'll bring her alongside and put the hose on the cabin. Tide take them, who burns a lightship? Go!
fr: Je vois, je vois ! Entre par l'écoutille, j'amène le Héron le long du bord et j'arrose la cabine. Par la marée, qui brûle un bateau-phare ? Vas-y !
pt: Estou a ver, estou a ver! Entra pela escotilha, eu encosto a Garça e ponho a mangueira na cabine. Que a maré os leve, quem é que queima um barco-farol? Vai!
ru: Вижу, вижу! Лезь через люк, я подведу «Цаплю» борт о борт и залью каюту из шланга. Прилив их побери, кто жжёт плавучий маяк? Пошла!

@heron Narrator
do: Variable["Roll"] = math.random(20, 100)
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
event: sfx:SFX_Splash_01
en: Water on the cabin roof, hissing, and steam everywhere. Under the steam, Odile, on the floor beneath a fallen beam, still trying to gather her letters.
fr: De l'eau sur le toit de la cabine, qui siffle, et de la vapeur partout. Sous la vapeur, Odile, à terre sous une poutre tombée, qui essaie encore de rassembler ses lettres.
pt: Água no teto da cabine, a chiar, e vapor por todo o lado. Debaixo do vapor, a Odile, no chão, debaixo de uma viga caída, ainda a tentar juntar as cartas.
ru: Вода шипит на крыше каюты, всюду пар. Под паром — Одиль на полу, придавленная упавшей балкой, всё ещё пытается собрать свои письма.
-> dive_weak, dive_go

@c_chase Player
min: 2
en: The tapers in the boat. The Ache wants them, and so do you.
fr: Les serviteurs dans la barque. Le Manque les veut, et vous aussi.
pt: Os servos no barco. A Ânsia quer apanhá-los, e tu também.
ru: Слуги в лодке. Жажда хочет их, и ты тоже.
-> chase

@c_watch Player
en: Stay on the quay. There is nothing a wick can do against fire.
fr: Rester sur le quai. Une mèche ne peut rien contre le feu.
pt: Ficar no cais. Um pavio nada pode contra o fogo.
ru: Остаться на причале. Фитиль ничего не может против огня.
-> watch

@dive Narrator
do: Variable["Roll"] = math.random(1, 100)
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
event: sfx:SFX_Splash_01
en: Cold water, then heat like a slap. The cabin is full of smoke and burning paper. Odile is on the floor, under a fallen beam, still trying to gather her letters.
fr: L'eau froide, puis la chaleur comme une gifle. La cabine est pleine de fumée et de papiers en flammes. Odile est à terre, sous une poutre tombée, et essaie encore de rassembler ses lettres.
pt: Água fria, e depois o calor como uma bofetada. A cabine está cheia de fumo e papel a arder. A Odile está no chão, debaixo de uma viga caída, ainda a tentar juntar as cartas.
ru: Холодная вода, потом жар, как пощёчина. Каюта полна дыма и горящей бумаги. Одиль лежит на полу под рухнувшей балкой и всё ещё пытается собрать свои письма.
-> dive_weak, dive_go

@dive_weak Narrator
if: Variable["OdileFed"] == true
en: She is still grey from what she gave you on the tower. She is not really trying to get up.
fr: Elle est encore grise de ce qu'elle vous a donné sur la tour. Elle n'essaie pas vraiment de se relever.
pt: Ainda está cinzenta do que te deu na torre. Não está bem a tentar levantar-se.
ru: Она всё ещё серая после того, что отдала тебе на башне. Она толком и не пытается подняться.
-> saved, lost

@dive_go -
-> saved, lost

@saved Odile
if: (Variable["Roll"] > 30 and Variable["OdileFed"] ~= true) or Variable["Roll"] > 60 or PlayerHasAbility("Stonepatience")
en: You came. Fool child. Fool, wonderful child. Leave the papers. Leave them! You have what matters.
fr: Vous êtes venue. Petite sotte. Petite sotte merveilleuse. Laissez les papiers. Laissez-les ! Vous avez ce qui compte.
pt: Vieste. Miúda tola. Tola e maravilhosa. Deixa os papéis. Deixa-os! Tens o que importa.
ru: Ты пришла. Глупое дитя. Глупое, чудесное дитя. Оставь бумаги. Оставь! У тебя есть то, что важно.
-> out

@lost Narrator
do: SetBoolVariable("OdileAlive", false)
en: You lift the beam, and it is too late. Odile smiles at you, or at someone behind you, and says a name you do not know. Then the cabin roof comes down, and you are in the river, alone.
fr: Vous soulevez la poutre, et il est trop tard. Odile vous sourit, ou sourit à quelqu'un derrière vous, et prononce un nom que vous ne connaissez pas. Puis le toit de la cabine s'effondre, et vous êtes dans le fleuve, seule.
pt: Levantas a viga, e é tarde demais. A Odile sorri-te, ou sorri a alguém atrás de ti, e diz um nome que não conheces. Depois o teto da cabine cai, e estás no rio, sozinha.
ru: Ты поднимаешь балку — и слишком поздно. Одиль улыбается тебе, или кому-то за твоей спиной, и произносит незнакомое имя. Потом крыша каюты обрушивается, и ты в реке — одна.
-> lost2

@lost2 Narrator
en: On the quay you find one letter the fire spat out, half burnt: "...my boy Tam, who went in with a cough, and they would not let me see him..." You fold it small and keep it.
fr: Sur le quai, vous trouvez une lettre que le feu a recrachée, à moitié brûlée : « ... mon garçon Tam, entré pour une toux, et ils n'ont pas voulu me le laisser voir... » Vous la pliez tout petit et la gardez.
pt: No cais encontras uma carta que o fogo cuspiu, meio queimada: «...o meu rapaz, o Tam, que entrou com uma tosse, e não me deixaram vê-lo...» Dobra-la muito pequenina e guarda-la.
ru: На причале ты находишь одно письмо, которое выплюнул огонь, наполовину сгоревшее: «...мой мальчик Там, он пошёл туда с кашлем, а меня к нему не пустили...» Ты складываешь его маленьким квадратиком и оставляешь себе.
-> end

@out Narrator
en: You carry her out through the hatch and into the black water. On the quay she coughs smoke and laughs at the same time. The lightship burns down to the waterline behind you.
fr: Vous la portez par l'écoutille jusque dans l'eau noire. Sur le quai, elle tousse de la fumée et rit en même temps. Derrière vous, le bateau-phare brûle jusqu'à la ligne de flottaison.
pt: Levas a mulher pela escotilha até à água negra. No cais, ela tosse fumo e ri ao mesmo tempo. Atrás de vocês, o barco-farol arde até à linha de água.
ru: Ты выносишь её через люк в чёрную воду. На причале она кашляет дымом и смеётся одновременно. Позади плавучий маяк сгорает до ватерлинии.
-> out2

@out2 Narrator
en: She counts the letters in her coat with wet fingers. "Thirty-eight. Three burned." She says the three names aloud, once each, so the river will know them.
fr: Elle compte les lettres dans son manteau avec des doigts mouillés. « Trente-huit. Trois ont brûlé. » Elle dit les trois noms à voix haute, une fois chacun, pour que le fleuve les connaisse.
pt: Conta as cartas no casaco com os dedos molhados. «Trinta e oito. Três arderam.» Diz os três nomes em voz alta, uma vez cada, para que o rio os fique a saber.
ru: Мокрыми пальцами она пересчитывает письма в пальто. «Тридцать восемь. Три сгорели». Она произносит три имени вслух, по одному разу, чтобы река их знала.
-> second_chance, odile_bye

@second_chance Odile
if: Variable["EvidenceLetters"] == false
do: SetBoolVariable("EvidenceLetters", true)
en: You left my letters in the bell. I went back for them; I am a stubborn old thing. Here. They were dry inside my coat, which is more than I can say for me. Take them this time.
fr: Vous avez laissé mes lettres dans la cloche. Je suis retournée les chercher ; je suis une vieille têtue. Tenez. Elles sont restées au sec dans mon manteau, ce qui n'est pas mon cas. Prenez-les, cette fois.
pt: Deixaste as minhas cartas no sino. Voltei para as buscar; sou uma velha teimosa. Toma. Ficaram secas dentro do meu casaco, o que é mais do que posso dizer de mim. Desta vez leva-as.
ru: Ты оставила мои письма в колоколе. Я за ними вернулась: я упрямая старуха. Вот. Они остались сухими у меня под бушлатом — не то что я. На этот раз возьми их.
-> odile_bye

@odile_bye Odile
en: Venn has made his choice, then. So must you. I'm leaving Ostrelle on the morning tide; I am no use to you snuffed. Whatever you decide tomorrow, child, decide it yourself. Nobody else has the right.
fr: Venn a donc fait son choix. À vous de faire le vôtre. Je quitte Ostrelle à la marée du matin ; étouffée, je ne vous servirais à rien. Quoi que vous décidiez demain, mon enfant, décidez-le vous-même. Personne d'autre n'en a le droit.
pt: Então o Venn fez a sua escolha. Agora tens de fazer a tua. Deixo Ostrelle na maré da manhã; apagada, não te sirvo de nada. Decidas o que decidires amanhã, filha, decide tu. Mais ninguém tem esse direito.
ru: Значит, Венн сделал свой выбор. Теперь твой черёд. Я ухожу из Острели с утренним приливом: погашенная я тебе не помогу. Что бы ты ни решила завтра, дитя, решай сама. Ни у кого другого нет на это права.
-> c_odile_court, c_odile_south

@c_odile_court Player
en: "Come to the Court with me. Tell them yourself."
fr: « Venez à la Cour avec moi. Dites-le-leur vous-même. »
pt: «Vem comigo ao Tribunal. Diz-lhes tu.»
ru: «Пойдёмте со мной в суд. Скажите им сами».
-> odile_court

@c_odile_south Player
en: "Go south. Find the sun for both of us."
fr: « Partez vers le sud. Trouvez le soleil pour nous deux. »
pt: «Vai para sul. Encontra o sol pelas duas.»
ru: «Уезжайте на юг. Найдите солнце за нас обеих».
-> odile_south

@odile_court Odile
en: And be snuffed on the steps before I reach the door? No. They need to hear it from someone they cannot call a traitor, and that is you. I will be on the water that night, though. Just in case.
fr: Et me faire étouffer sur les marches avant d'atteindre la porte ? Non. Ils doivent l'entendre de quelqu'un qu'ils ne peuvent pas traiter de traître, et c'est vous. Mais je serai sur l'eau cette nuit-là. Au cas où.
pt: E ser apagada nos degraus antes de chegar à porta? Não. Têm de o ouvir de alguém a quem não possam chamar traidora, e essa és tu. Mas nessa noite vou estar na água. Pelo sim, pelo não.
ru: И чтобы меня погасили на ступенях, прежде чем я дойду до двери? Нет. Им нужно услышать это от того, кого они не смогут назвать предателем, — от вас. Но в ту ночь я буду на воде. На всякий случай.
-> end

@odile_south Odile
en: The sun. Yes. I shall look at it for you, and draw it, badly, and send it to you wherever you end up. Go on, now. The sky is turning, and I have kept you from your bed long enough.
fr: Le soleil. Oui. Je le regarderai pour vous, je le dessinerai, mal, et je vous l'enverrai, où que vous soyez. Allez, maintenant. Le ciel tourne, et je vous ai assez tenue loin de votre lit.
pt: O sol. Sim. Vou olhar para ele por ti, e desenhá-lo, mal, e mandar-to para onde quer que acabes. Vai, agora. O céu está a mudar, e já te afastei da cama tempo que chegue.
ru: Солнце. Да. Я посмотрю на него за вас, нарисую — плохо — и пошлю вам, где бы вы ни оказались. Идите. Небо светлеет, а я и так слишком долго держала вас вдали от постели.
-> end

@chase Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: SetBoolVariable("OdileAlive", false)
event: sfx:SFX_Feed_01
en: You catch the boat. You catch all three of them. By the time the Ache lets you go and you look back, the lightship has gone down, and nobody came out of it.
fr: Vous rattrapez la barque. Vous les rattrapez tous les trois. Quand le Manque vous lâche enfin et que vous vous retournez, le bateau-phare a sombré, et personne n'en est sorti.
pt: Apanhas o barco. Apanhas os três. Quando a Ânsia te larga e olhas para trás, o barco-farol afundou-se, e ninguém saiu de lá.
ru: Ты догоняешь лодку. Догоняешь всех троих. Когда Жажда наконец отпускает тебя и ты оборачиваешься, маяк уже ушёл под воду, и из него никто не выбрался.
-> chase2

@chase2 Narrator
en: In the bottom of their boat: a can of lamp oil, and a note in a neat, sloping hand. "The lightship. Before dawn. No survivors, please. C. V." Even his murders say please.
fr: Au fond de leur barque : un bidon d'huile à lampe, et un billet d'une écriture soignée et penchée. « Le bateau-phare. Avant l'aube. Pas de survivants, je vous prie. C. V. » Même ses meurtres disent je vous prie.
pt: No fundo do barco deles: uma lata de óleo de candeeiro e um bilhete numa letra cuidada e inclinada. «O barco-farol. Antes da madrugada. Sem sobreviventes, por favor. C. V.» Até os assassínios dele dizem por favor.
ru: На дне их лодки — бидон лампового масла и записка аккуратным наклонным почерком: «Плавучий маяк. До рассвета. Без выживших, будьте добры. К. В.». Даже его убийства говорят «будьте добры».
-> end

@watch Narrator
do: SetBoolVariable("OdileAlive", false)
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] - 1
en: You stand on the quay until the lightship is a black rib in the water. Jorra finds you there. She doesn't say anything. She doesn't have to.
fr: Vous restez sur le quai jusqu'à ce que le bateau-phare ne soit plus qu'une côte noire dans l'eau. Jorra vous y trouve. Elle ne dit rien. Elle n'a pas besoin.
pt: Ficas no cais até o barco-farol ser uma costela negra na água. A Jorra encontra-te lá. Não diz nada. Não precisa.
ru: Ты стоишь на причале, пока маяк не превращается в чёрное ребро над водой. Там тебя и находит Йорра. Она ничего не говорит. И не нужно.
-> watch2

@watch2 Narrator
en: When the sky begins to pale you are still standing there. In the end Jorra pulls you under the Heron's tarpaulin by your collar, like a cat out of a canal, and holds on until the grey sleep takes you.
fr: Quand le ciel commence à pâlir, vous êtes toujours là. Pour finir, Jorra vous traîne par le col sous la bâche du Héron, comme un chat tiré d'un canal, et vous tient jusqu'à ce que le sommeil gris vous emporte.
pt: Quando o céu começa a empalidecer, ainda ali estás. Por fim a Jorra puxa-te pelo colarinho para debaixo do toldo da Garça, como um gato tirado de um canal, e segura-te até o sono cinzento te levar.
ru: Когда небо начинает бледнеть, ты всё ещё стоишь там. В конце концов Йорра за шиворот затаскивает тебя под брезент «Цапли», как кошку из канала, и держит, пока тебя не забирает серый сон.
-> end
